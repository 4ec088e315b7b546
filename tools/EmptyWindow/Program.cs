using Microsoft.Xna.Framework;

using var window = new EmptyWindow();
window.Run();

/// <summary>The least that a MonoGame program can be: the bench holds the game's launch time and memory against it.</summary>
internal sealed class EmptyWindow : Game
{
    private bool announced;

    public EmptyWindow() => _ = new GraphicsDeviceManager(this);

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!announced)
        {
            announced = true;
            Console.WriteLine("The first frame is on screen.");
        }
    }
}
