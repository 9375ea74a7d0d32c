namespace Brimbolt.Game;

/// <summary>Brings time back to speed after a key is taken. The key's animation calls it.</summary>
public sealed class UnlockItemGet : Component
{
    public const float SlowMotion = 0.05f;

    private const float RampSeconds = 0.6f;

    private FreeTween? ramp;

    public Node item { get; set; } = null!;

    public Node effect_light { get; set; } = null!;

    public Node[] effects { get; set; } = [];

    public void OnUnlockItemGet() => ramp = Motion.Value(Node, SlowMotion, 1, RampSeconds, UpdatePath).Then(UpdatePathOk);

    public void PlayEffect() => Array.ForEach(effects, effect => effect.SetActive(true));

    public void EffectHide()
    {
        Array.ForEach(effects, effect => effect.SetActive(false));
        effect_light.SetActive(false);
    }

    protected override void OnEnable()
    {
        EffectHide();
        effect_light.SetActive(true);
    }

    // A piece that goes back to its pool in mid-ramp must not leave the game slow.
    protected override void OnDisable()
    {
        if (ramp is not null)
        {
            UpdatePathOk();
        }
    }

    // A board that has stopped time keeps it stopped.
    private static void UpdatePath(float scale) => Time.Scale = Time.Scale == 0 ? 0 : scale;

    private void UpdatePathOk()
    {
        UpdatePath(1);
        ramp?.Destroy();
        ramp = null;
        item.SetActive(false);
    }
}
