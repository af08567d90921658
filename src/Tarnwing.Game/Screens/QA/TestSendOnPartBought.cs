namespace Corvane.Screens;

/// <summary>Gives a part one level for nothing.</summary>
public sealed class TestSendOnPartBought(PartState partState) : GameComponent
{
    /// <summary>Hides the button once the part is complete.</summary>
    public bool hideEnd;

    public void SendOnChangeVehicle()
    {
        // The cost tables end at the last level.
        if (partState.LevelsLeft > 0)
        {
            partState.amountBought++;
            Dispatch(new OnPartBought(partState, isUnlocking: false));
        }

        HideIfComplete();
    }

    protected override void Start() => HideIfComplete();

    private void HideIfComplete() => Owner.Active = !hideEnd || partState.LevelsLeft > 0;
}
