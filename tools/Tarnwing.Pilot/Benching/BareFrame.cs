using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>
/// A frame with nothing of the game in it: a ball of 20,000 triangles turning behind a list of rows. A number in the
/// list counts the frames, so that the rows are drawn every time as well and the frame stays a measure of the machine.
/// </summary>
internal static class BareFrame
{
    private const int Bands = 100;
    private const int RowCount = 12;

    public static (Sandbox, Action) Build()
    {
        var run = new Sandbox();
        var ball = new SceneObject("Ball").With(new MeshRenderer(Ball()));
        var camera = new SceneObject("Camera").With(new Camera { Setting = new() { Fill = Color.Hex(0x404a5c) } });
        camera.Transform.LocalPosition = new Vector3(0, 0, -5);
        SceneManager.ActiveScene.Add(ball);
        SceneManager.ActiveScene.Add(camera);
        var count = new Label(Styles.Heading);
        SceneManager.ActiveScene.Add(new Canvas(0, Rows(count).Padded(20, 200).Pinned(Anchor.Fill)));
        run.Step();

        var frame = 0;
        return (run, Turn);

        void Turn()
        {
            count.Text = $"{frame}";
            ball.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(frame++ * 0.01f, 0.3f, 0);
        }
    }

    private static Column Rows(Label count) => new(Enumerable.Range(1, RowCount).Select(row =>
        new Row(new Label(Styles.Body, $"Row {row}").Growing(), row == 1 ? count : new Label(Styles.Heading, $"{row * 125}"))
            .On(Surfaces.Card).Padded(16, 8).Tall(40)));

    /// <summary>A unit ball in bands of latitude and longitude, two triangles to each cell.</summary>
    private static Mesh Ball()
    {
        var vertices = new List<MeshVertex>();
        for (var band = 0; band <= Bands; band++)
        {
            var pitch = MathF.PI * band / Bands;
            for (var slice = 0; slice <= Bands; slice++)
            {
                var yaw = MathF.Tau * slice / Bands;
                var point = new Vector3(MathF.Sin(pitch) * MathF.Cos(yaw), MathF.Cos(pitch), MathF.Sin(pitch) * MathF.Sin(yaw));
                vertices.Add(new MeshVertex(point, point, Color.Hex(0x8fb3e0), new Vector2(slice, band) / 10, 0.5f, 0, 1));
            }
        }

        var indices = new List<uint>();
        for (var band = 0u; band < Bands; band++)
        {
            for (var slice = 0u; slice < Bands; slice++)
            {
                var (corner, below) = (band * (Bands + 1) + slice, (band + 1) * (Bands + 1) + slice);
                indices.AddRange([corner, corner + 1, below, corner + 1, below + 1, below]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
