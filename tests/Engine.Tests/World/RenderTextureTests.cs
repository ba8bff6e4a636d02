/*
 * Follows a figure from a camera with a target texture into that texture's own command list, and
 * from there onto a canvas through a raw image. Stage sets up the camera, picture and figure after
 * the fixture is running. Renderer.BuildFrame then fills the picture's commands as well as the
 * window's, so it has to run before either list is read.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.World;

/// <summary>A camera drawing into a picture that a raw image shows on a canvas.</summary>
public class RenderTextureTests
{
    private const int StageLayer = 21;

    /// <summary>A stage far from the main camera's view: a 2-unit-tall camera into a 200×400 picture, and a figure on its layer.</summary>
    private static (Camera camera, RenderTexture picture) Stage()
    {
        // A half height of 1 around y 1 shows y 0 to 2, which puts the figure's feet on the
        // picture's bottom edge.
        var camera = WorldFixture.NewCamera("StageCamera", new Vector3(-100, 1, 10), 1f);
        camera.cullingMask = 1 << StageLayer;
        camera.clearFlags = CameraClearFlags.Nothing;
        var picture = new RenderTexture(200, 400);
        camera.targetTexture = picture;
        WorldFixture.Picture("figure", new Vector3(-100, 0, 0), layer: StageLayer);
        return (camera, picture);
    }

    [Fact]
    public void TheCameraDrawsIntoItsPictureNotTheWindow()
    {
        using var f = new WorldFixture();
        var (_, picture) = Stage();

        var frame = Renderer.BuildFrame().Commands;

        Assert.DoesNotContain(frame, c => c.Texture?.name == "figure");
        var figure = picture.picture.Commands.Single(c => c.Kind == DrawKind.Sprite);
        // The picture shows 2 world units in 400 pixels: the 1-unit figure, feet at the bottom edge, is 200 pixels square.
        Assert.Equal(new Rect(0, 200, 200, 200), figure.Dest);
    }

    [Theory]
    [InlineData(100f, 200f)]
    [InlineData(400f, 800f)]
    public void ARawImageReplaysThePictureScaledIntoItsRectangle(float width, float height)
    {
        using var ui = new UI.UiFixture();
        var (_, picture) = Stage();
        var node = UI.UiFixture.Node(ui.Root, "stage", Vector2.zero, new Vector2(width, height));
        var raw = node.gameObject.AddComponent<RawImage>();
        raw.renderTexture = picture;

        var commands = Renderer.BuildFrame().Commands.ToList();

        var drawn = commands.Single(c => c.Kind == DrawKind.Sprite && c.Texture?.name == "figure");
        var clip = commands.Last(c => c.Kind == DrawKind.PushClip && commands.IndexOf(c) < commands.IndexOf(drawn));
        // The scale is read from the clip rather than from the test's width, so it holds whatever
        // scale the canvas applies. Both axes must agree on it.
        var k = clip.Clip.width / 200f;
        Assert.Equal(clip.Clip.height / 400f, k, 3);
        // In the picture the figure lies at (0, 200) and is 200 square; replayed, it is scaled by
        // k and moved to the clip's corner.
        UI.UiFixture.Near(new Rect(clip.Clip.x, clip.Clip.y + 200 * k, 200 * k, 200 * k), drawn.Dest);
        // A clip left open would also cut whatever is drawn after the image.
        Assert.Equal(commands.Count(c => c.Kind == DrawKind.PushClip), commands.Count(c => c.Kind == DrawKind.PopClip));
    }

    [Fact]
    public void WithoutATargetTheCameraDrawsToTheWindowAgain()
    {
        using var f = new WorldFixture();
        var (camera, picture) = Stage();
        camera.transform.position = new Vector3(-100, 1, 10);
        Renderer.BuildFrame();
        // Shows that the stage really drew into the picture before the target is taken away.
        Assert.NotEmpty(picture.picture.Commands);

        camera.targetTexture = null;

        Assert.Contains(WorldFixture.DrawnSprites(), s => s.name == "figure");
    }
}
