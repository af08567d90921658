namespace Tarnwing.Engine;

/// <summary>A ribbon along the way that its object has just come. The picture's middle column runs along it.</summary>
public sealed class Trail(Sprite sprite, float seconds) : FlatRenderer
{
    private const int Segments = 32;

    private readonly List<(Vector3 Position, double Time)> points = [];

    public (float Start, float End) Width { get; init; } = (1, 1);

    public (Color Start, Color End) Tint { get; init; } = (Color.White, Color.White.WithAlpha(0));

    public bool Additive { get; init; }

    /// <summary>Forgets the way so far, as after a jump. Enabling it does the same.</summary>
    public void Clear()
    {
        points.Clear();
        World.Invalidate();
    }

    public override void Draw(IQuadBatch batch)
    {
        if (points.Count < 2)
            return;

        var older = Rung(0, batch.Eye);
        for (var i = 1; i < points.Count; i++)
        {
            var newer = Rung(i, batch.Eye);
            batch.Add(sprite, new QuadStyle(Additive), [older.Left, newer.Left, newer.Right, older.Right]);
            older = newer;
        }
    }

    protected internal override void LateUpdate()
    {
        while (points.Count > 1 && Clock.Time - points[0].Time > seconds)
            points.RemoveAt(0);

        var head = (Transform.Position, Clock.Time);
        if (points.Count == 0 || points[^1].Position != head.Position)
        {
            // The newest point rides with the object until it is a segment ahead of the one before.
            if (points.Count > 1 && points[^1].Time - points[^2].Time < seconds / Segments)
                points[^1] = head;
            else
                points.Add(head);
        }

        if (points.Count > 1)
            World.Invalidate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    private (QuadCorner Left, QuadCorner Right) Rung(int index, Matrix4x4 eye)
    {
        var (position, time) = points[index];
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var sight = Camera.Main is { IsOrthographic: true } ? eye.Z.AsVector3() : position - eye.Translation;
        var across = Vector3.Cross(along, sight);
        var age = MathF.Min((float)(Clock.Time - time) / seconds, 1);
        across *= float.Lerp(Width.Start, Width.End, age) / 2 / MathF.Max(across.Length(), 1e-6f);
        var tint = Color.Lerp(Tint.Start, Tint.End, age);
        return (new(position - across, new Vector2(0.5f, 0), tint), new(position + across, new Vector2(0.5f, 1), tint));
    }
}
