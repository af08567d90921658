namespace Corvane.Minigames;

/// <summary>Crashes the plane into whatever it may not touch. It crashes once, until it is shown again.</summary>
public sealed class PlayerDeathCollision(SceneObject planeModel) : GameComponent
{
    public const string WaterName = "Water";

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Tag != RingsStageController.COLLIDABLE_OBJECT_TAG || !planeModel.Active)
            return;

        planeModel.Active = false;
        Dispatch(new OnRingPlayerDeath(planeModel.Parent!.Transform.Position, other.Name != WaterName));
    }
}
