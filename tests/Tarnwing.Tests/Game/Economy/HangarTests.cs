/*
 * Checks the 3D hangar through what the world holds: camera position and field of view, part
 * meshes and their shader values. Each test gets its own Pilot on the midgame save, let run for a
 * second first. Purchases and previews are sent as events, and the waits after them pick the
 * moment of the animation that is checked.
 */
namespace Tarnwing.Tests.Game.Economy;

public sealed class HangarTests : IDisposable
{
    private static readonly Vector2 OverAircraft = new(270, 310);

    private readonly Pilot game = Pilot.Start(Saves.Midgame).Wait(1);

    private PlayerVehicleStateData Vehicle => game.Game.Data.PlayerVehicleState.Data;

    private static Vector3 Eye => Camera.Main!.Transform.Position;

    /// <summary>
    /// The meshes with Reveal shading are the aircraft's parts; their owners carry the part ids
    /// that IsOf looks up.
    /// </summary>
    private static List<MeshRenderer> Parts =>
        [.. World.Renderers.OfType<MeshRenderer>().Where(mesh => mesh.Shading == Shading.Reveal)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_fills_the_part_in_close_up_until_the_button_leads_back_and_then_the_hangar_rests()
    {
        var (overview, wings) = (Eye, Vehicle.partsStates[2]);
        var mesh = Parts.Single(part => part.Owner.Name == wings.elementID);
        var share = 3f / wings.Balance.maxTimesThatCanBePurchased;

        Buy(wings, level: 3).Wait(0.26);
        // At this moment the fill stands slightly above its share, and it settles on the exact
        // value by the later check.
        Assert.Equal(share + 0.012, mesh.GetFloat(ShaderProperty.Reveal), 0.002);
        Buy(wings, level: 3);
        Assert.Equal(0.5f, mesh.GetFloat("_fx_cycle"));

        game.Wait(1.5);
        Assert.Equal((share, 0), (mesh.GetFloat(ShaderProperty.Reveal), mesh.GetFloat("_fx_cycle")));
        Assert.NotEqual(overview, Eye);
        // The close-up hides at least one part of the aircraft but keeps three or more.
        Assert.InRange(Parts.Count, 3, Vehicle.partsStates.Count - 1);

        game.Click("focus").Wait(1.5);
        // An unchanged version over two seconds shows that nothing in the world is still being
        // altered once the camera is back.
        var version = World.Version;
        game.Wait(2);
        Assert.Equal((overview, Vehicle.partsStates.Count, version), (Eye, Parts.Count, World.Version));
    }

    [Fact]
    public void Only_a_drag_or_a_wheel_that_begins_over_the_aircraft_moves_the_camera()
    {
        var (eye, zoom, overTopBar) = (Eye, Camera.Main!.FieldOfView, new Vector2(6, 80));

        // This drag ends over the aircraft but begins on the top bar, and the beginning decides.
        game.Drag(overTopBar, OverAircraft).TurnWheel(overTopBar, 3).Wait(0.1);
        Assert.Equal((eye, zoom), (Eye, Camera.Main.FieldOfView));

        // Both moves are exaggerated to reach the limits: the eye must stay above height zero, and
        // 50 turns of the wheel narrow the view by 20 only.
        game.Drag(OverAircraft, OverAircraft + new Vector2(30, -300)).TurnWheel(OverAircraft, 50).Wait(0.1);
        Assert.True(Eye.X < eye.X && Eye.Y > 0);
        Assert.Equal(zoom - 20, Camera.Main.FieldOfView);
    }

    [Fact]
    public void Previews_slide_past_a_still_camera_and_the_current_aircraft_comes_back()
    {
        var other = game.Save.playerVehiclesStateDatas[0];
        var eye = Eye;
        EventManager.Send(new OnChangeSelectVehicleView(0, Vehicle, true));
        EventManager.Send(new OnChangeSelectVehicleView(1, other, false));
        game.Wait(0.5);
        EventManager.Send(new OnChangeSelectVehicleView(1, other, true));
        EventManager.Send(new TriggerFocusOnVehicle());
        game.Wait(0.2);

        // Midway through the slide both aircraft may be present; the parts right of the centre
        // must be exactly those of the new one.
        Assert.All(Parts, part => Assert.Equal(IsOf(other, part), part.Transform.Position.X > 0));
        Assert.Equal(eye, Eye);

        game.Wait(0.5);
        Assert.Equal(other.partsStates.Count, Parts.Count);

        EventManager.Send(new OnCloseVehicleViewer());
        // Comparing two lists of true checks the number of parts and their owner at once.
        Assert.Equal(Vehicle.partsStates.Select(_ => true), Parts.Select(part => IsOf(Vehicle, part)));
    }

    [Fact]
    public void A_damaged_model_is_logged_and_still_releases_the_gallery()
    {
        var other = game.Save.playerVehiclesStateDatas[0];
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "damaged")).FullName;
        File.WriteAllText(Path.Combine(folder, VehicleModels.AddressOf(other) + ".glb"), "glTF, or so it says");
        Assets.Catalogue.AddFolder(folder);
        // Only exceptions count as faults here, so the error that the broken file is meant to log
        // does not fail the test.
        game.IsFault = level => level == LogLevel.Exception;
        var finished = game.Record<OnFinishedLoadingVehiclePrefab>();

        EventManager.Send(new OnChangeSelectVehicleView(0, other, true));

        Assert.Single(finished);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Error on Instantiate Vehicle: "));
    }

    private static bool IsOf(PlayerVehicleStateData vehicle, MeshRenderer part) =>
        vehicle.GetPartStateByID(part.Owner.Name) is not null;

    /// <summary>
    /// Sets the level and sends the event directly, so no price is asked and no wallet is touched.
    /// </summary>
    private Pilot Buy(PartState part, int level)
    {
        part.amountBought = level;
        EventManager.Send(new OnPartBought(part, isUnlocking: false));
        return game;
    }
}
