namespace Brimbolt.Game;

/// <summary>Keeps the scene's sun shining for as long as its node is active.</summary>
public sealed class MainWindowEnable : Component
{
    public static void ShowSun(bool shown) => QGameLauncher.instance.OrNull()?.sunEffect.OrNull()?.SetActive(shown);

    protected override void OnEnable() => ShowSun(true);

    protected override void OnDisable() => ShowSun(false);
}
