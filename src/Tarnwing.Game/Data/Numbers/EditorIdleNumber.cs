namespace Corvane.Data;

/// <summary>An amount as the settings write it: a mantissa and a named power of a thousand.</summary>
public struct EditorIdleNumber(float value, GameUnits unit)
{
    public float value = value;
    public GameUnits unit = unit;

    public EditorIdleNumber(IdleNumber number)
        : this((float)number.value, (GameUnits)number.exp)
    {
    }

    public readonly IdleNumber GetNumber() => new IdleNumber(value, (uint)unit).Normalize();
}
