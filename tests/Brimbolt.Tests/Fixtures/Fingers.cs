namespace Brimbolt.Tests;

/// <summary>Real touches on a stage, in layout pixels from the middle of the screen.</summary>
public static class Fingers
{
    extension(Stage stage)
    {
        public void Tap(float x = 0, float y = 0)
        {
            stage.Input.TouchDown(0, Screen.Center + new Vector2(x, y));
            stage.Input.TouchUp(0, Screen.Center + new Vector2(x, y));
            stage.Step(2);
        }

        /// <summary>From the middle of the screen. Unless it flicks, the finger rests before it lifts.</summary>
        public void Drag(float x, float y, bool flicks = false, Action? eachStep = null)
        {
            const int Steps = 10;
            stage.Input.TouchDown(0, Screen.Center);
            stage.Step();
            for (var i = 1; i <= (flicks ? Steps : 3 * Steps); i++)
            {
                stage.Input.TouchMove(0, Screen.Center + new Vector2(x, y) * Math.Min(i, Steps) / Steps);
                if (flicks && i == Steps)
                {
                    break;
                }

                stage.Step();
                eachStep?.Invoke();
            }

            stage.Input.TouchUp(0, Screen.Center + new Vector2(x, y));
            stage.Step();
        }
    }
}
