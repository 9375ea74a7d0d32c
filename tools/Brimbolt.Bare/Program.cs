using Brimbolt.Desktop;

namespace Brimbolt.Bare;

/// <summary>
/// What the game is measured against: its window with nothing in it or, given "scene", with the bare scene. It writes a
/// line when it has drawn, and then waits for its input to end.
/// </summary>
public static class Program
{
    public const string Drawn = "drawn";

    private const int SceneFrames = 300;

    public static void Main(string[] args)
    {
        using var window = new GameWindow(new(BareScene.Width, BareScene.Height), fullScreen: false);
        using var scene = args is ["scene"] ? new BareScene() : null;
        for (var frame = 0; frame < (scene is null ? 1 : SceneFrames); frame++)
        {
            var canvas = window.BeginFrame();
            scene?.Draw(canvas);
            window.EndFrame();

            // Or unpaced frames would queue up in the driver, and count as the scene's memory.
            window.Finish();
        }

        Console.WriteLine(Drawn);
        Console.In.ReadToEnd();
    }
}
