namespace Corvane.Data;

/// <summary>Gives some holders fresh records when it is created.</summary>
public sealed class ResetRuntimeData(params IRuntimeScriptable[] runtimeScriptable) : Component
{
    protected override void OnCreate()
    {
        foreach (var holder in runtimeScriptable)
            holder.ResetScriptable();
    }
}
