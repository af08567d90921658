using Silk.NET.OpenGL;
using SkiaSharp;
using Tarnwing.Engine.UI;

namespace Tarnwing.Desktop;

/// <summary>Draws what the main camera sees into a layer, which is shown again for as long as nothing in it changes.</summary>
/// <remarks>
/// While the view turns over a world that holds still, as when the player orbits the aircraft, each frame is drafted
/// with one sample to a pixel into a layer of its own; the frame after the view stops is drawn whole again, so the
/// picture at rest is as it always was. A world hidden whole behind the widgets is drawn again only once it shows.
/// Whatever it makes on the graphics card goes with the context.
/// </remarks>
internal sealed class WorldRenderer
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly Shaders shaders;
    private readonly MeshPass meshes;
    private readonly QuadPass quads;
    private readonly GroundShadow shadow;

    // The backdrop, and the meshes and other renderers that the world was last painted with.
    private readonly HashSet<object> painted = [];
    private Layer? layer;
    private Layer? draft;
    private (Camera Camera, long Version)? drawnWorld;
    private Matrix4x4 drawnView;
    private Layer? drawnInto;

    public WorldRenderer(GL gl, Shaders shaders)
    {
        (this.gl, this.shaders) = (gl, shaders);
        meshes = new MeshPass(gl, shaders);
        quads = new QuadPass(gl, shaders);
        shadow = new GroundShadow(gl, shaders, meshes);
    }

    /// <summary>Brings the world's picture up to date, and says where it goes in a frame of that size.</summary>
    public Picture? Draw(Letterbox box)
    {
        if (Camera.Main is not { } camera)
        {
            LetTheWorldGo();
            return null;
        }

        var corner = new Vector2(box.Area.Left, box.Area.Top);
        var from = Vector2.Round(corner + camera.Area.Position * box.PixelsPerUnit);
        var to = Vector2.Round(corner + (camera.Area.Position + camera.Area.Size) * box.PixelsPerUnit);
        var size = Vector2.Max(Vector2.Round((to - from) * Display.RenderScale), Vector2.One);
        var worldChanged = drawnWorld != (camera, World.Version);
        // A frame drawn again before the view moves on, as a second picture of it, is not drafted: the layer it was
        // drawn into still shows it, or it is drawn whole as the view stands.
        var isDrafted = camera.IsMoving && !worldChanged && drawnView != camera.ViewProjection && !camera.IsOrthographic;
        var samples = camera.IsOrthographic || isDrafted ? 0 : Samples;
        var shape = new Layer.Shape((uint)size.X, (uint)size.Y, samples, HasDepth: !camera.IsOrthographic);
        ref var target = ref isDrafted ? ref draft : ref layer;
        var isNew = worldChanged || target?.Form != shape || drawnInto != target || drawnView != camera.ViewProjection;
        var pixels = new Vector4(from.X, box.Height - to.Y, to.X, box.Height - from.Y);

        // A world that the widgets hide whole, as under a page or an overlay of a solid colour, is not drawn again
        // until it shows: the frame lays the picture drawn last, which nothing shows of.
        if (isNew && !HoldsAnythingNew(camera) && Canvas.Hides(camera.Area))
            return drawnInto is null ? null : new Picture(drawnInto, IsNew: false, pixels);

        if (isNew)
        {
            TakeOverFromSkia();
            if (target?.Form != shape)
            {
                target?.Dispose();
                target = new Layer(gl, shape);
            }

            (drawnWorld, drawnView, drawnInto) = ((camera, World.Version), camera.ViewProjection, target);
            if (worldChanged && camera.Setting.Backdrop == Backdrop.Hangar)
                shadow.Cast();
            Paint(target, camera);
            painted.Clear();
            painted.Add(camera.Setting);
            foreach (var renderer in World.Renderers)
                painted.Add(Drawn(renderer));
        }

        return new Picture(target!, isNew, pixels);
    }

    /// <inheritdoc cref="MeshPass.Held"/>
    public int MeshesHeld => meshes.Held;

    /// <summary>
    /// Keeps of its layers only the picture shown, and of the meshes only those it was drawn with, as the game rests:
    /// the rest is made again when next drawn.
    /// </summary>
    public void GiveBack()
    {
        meshes.GiveBack();
        if (drawnInto == draft)
        {
            draft?.LetSamplesGo();
        }
        else
        {
            draft?.Dispose();
            draft = null;
        }

        layer?.LetSamplesGo();
    }

    /// <summary>
    /// Forgets the world drawn last once none is left to draw, as between two scenes: what it made on the graphics card
    /// goes, and so does all that it held of the world, so that nothing here keeps the scene that has gone alive.
    /// </summary>
    private void LetTheWorldGo()
    {
        if (drawnWorld is null)
            return;

        painted.Clear();
        meshes.LetGo();
        quads.LetGo();
        layer?.Dispose();
        draft?.Dispose();
        (layer, draft, drawnWorld, drawnInto) = (null, null, null, null);
    }

    /// <summary>
    /// Whether the world shows what it was not painted with before, which its first paint takes to the graphics card: a
    /// world hidden behind the widgets is painted all the same then, as that costs several later paints and would
    /// otherwise hold up the frame in which it comes into sight.
    /// </summary>
    private bool HoldsAnythingNew(Camera camera)
    {
        if (drawnWorld?.Camera != camera || !painted.Contains(camera.Setting))
            return true;

        foreach (var renderer in World.Renderers)
        {
            if (!painted.Contains(Drawn(renderer)))
                return true;
        }

        return false;
    }

    private static object Drawn(Renderer renderer) => renderer is MeshRenderer mesh ? mesh.Mesh : renderer;

    private void TakeOverFromSkia()
    {
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>
    /// The layer that holds the picture, drawn again this frame or not, and where it lies in the frame: left, bottom,
    /// right and top, in pixels from the bottom left.
    /// </summary>
    public readonly record struct Picture(Layer Layer, bool IsNew, Vector4 Pixels)
    {
        /// <summary>Drawn at a lower scale than the frame's, to be stretched over its place.</summary>
        public bool IsStretched => Layer.Form.Width != Pixels.Z - Pixels.X || Layer.Form.Height != Pixels.W - Pixels.Y;

        /// <summary>Where it lies in the frame, in pixels from the top left.</summary>
        public SKRectI Place(Letterbox box) =>
            SKRectI.Create((int)Pixels.X, box.Height - (int)Pixels.W, (int)(Pixels.Z - Pixels.X), (int)(Pixels.W - Pixels.Y));
    }

    private void Paint(Layer target, Camera camera)
    {
        var horizon = camera.Setting.Horizon;
        target.Begin();
        gl.DepthMask(true);
        gl.ClearColor(horizon.R, horizon.G, horizon.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        PaintBackdrop(camera);
        meshes.Draw(camera);
        quads.Draw(camera, new Vector2(target.Form.Width, target.Form.Height));

        gl.Disable(EnableCap.DepthTest);
        target.End();
    }

    private void PaintBackdrop(Camera camera)
    {
        if (camera.Setting.Backdrop == Backdrop.Plain)
            return;

        var shader = shaders.Use("screen", camera.Setting.Backdrop == Backdrop.Hangar ? "hangar" : "sea");
        Vector3 RayThrough(float x, float y) => camera.CanvasToWorld(new Vector2(x, y), 1) - camera.Transform.Position;

        var (area, middle) = (camera.Area, RayThrough(camera.Area.Center.X, camera.Area.Center.Y));
        shader.SetView(camera);
        shader.Set("uRay", middle);
        shader.Set("uRayRight", RayThrough(area.Right, area.Center.Y) - middle);
        shader.Set("uRayUp", RayThrough(area.Center.X, area.Y) - middle);
        shader.Set("uTime", (float)(camera.WaveTime % 3600));
        shadow.BindTo(shader);
        shaders.FillTarget();
    }
}
