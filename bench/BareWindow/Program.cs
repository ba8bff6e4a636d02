using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BareWindow;

/// <summary>
/// A bare 540×960 window: one sprite from a texture made in code, the first whole frame written to the PNG
/// named on the command line, then quit. Usage: <c>BareWindow OUT.png</c>.
/// </summary>
public sealed class BareGame : Game
{
    private readonly string _file;
    private SpriteBatch? _batch;
    private Texture2D? _texture;

    public BareGame(string file)
    {
        _file = file;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960, SynchronizeWithVerticalRetrace = false };
        // The first frame is drawn as soon as the window is ready, as the game draws its own: with a fixed time
        // step the first update would first wait out a whole frame's time, and the yardstick would count that wait.
        IsFixedTimeStep = false;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _texture = new Texture2D(GraphicsDevice, 64, 64);
        var pixels = new Color[64 * 64];
        Array.Fill(pixels, Color.Orange);
        _texture.SetData(pixels);
        // One empty frame is shown first, as the game shows one: the window is made at the platform's default
        // size and given its own afterwards, and software GL keeps the back buffer at the first size until a
        // frame has been shown, so without it the first picture would be cut to the old height.
        GraphicsDevice.Clear(Color.Black);
        GraphicsDevice.Present();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        _batch!.Begin();
        _batch.Draw(_texture!, new Vector2(238, 448), Color.White);
        _batch.End();
        var width = GraphicsDevice.PresentationParameters.BackBufferWidth;
        var height = GraphicsDevice.PresentationParameters.BackBufferHeight;
        var frame = new Color[width * height];
        GraphicsDevice.GetBackBufferData(frame);
        for (var i = 0; i < frame.Length; i++) frame[i].A = 255;
        // Written under another name and moved into place, as the game does, so the file appears whole.
        var temporary = _file + ".tmp";
        using (var stream = File.Create(temporary)) Desktop.PngWriter.Write(stream, System.Runtime.InteropServices.MemoryMarshal.AsBytes(frame.AsSpan()), width, height);
        File.Move(temporary, _file, overwrite: true);
        Exit();
    }

    public static void Main(string[] args)
    {
        using var game = new BareGame(args.Length > 0 ? args[0] : "bare.png");
        game.Run();
    }
}
