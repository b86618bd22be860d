using Microsoft.Xna.Framework;

namespace Driplet.WindowBench;

/// <summary>
/// The least a MonoGame window can do: open at the game's size, clear once, present, say so and
/// close. The yardstick the game's start-up is measured against.
/// </summary>
internal sealed class EmptyWindow : Game
{
    public const string Presented = "empty window: first frame presented";

    private bool _shown;

    public EmptyWindow(int width, int height)
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = true,
        };
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_shown) return;
        _shown = true;
        Console.Error.WriteLine($"{Presented}; working set {Environment.WorkingSet / (1024.0 * 1024.0):0} MB");
        Exit();
    }
}
