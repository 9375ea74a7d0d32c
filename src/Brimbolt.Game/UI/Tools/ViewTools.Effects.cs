namespace Brimbolt.Game;

// Reward effects, and numbers, fills and sizes that change over game time.
public static partial class ViewTools
{
    private static readonly Slot<Type?> lastFlyForType = new();

    /// <summary>What is animating each image, by kind. An animation that is no longer listed has been overtaken.</summary>
    private static readonly Slot<Dictionary<(Image, QCoroutineType), Action<float>>> RunningChanges = new(() => []);

    /// <summary>A screen names itself before it starts a reward, to know later that the burst is its to play.</summary>
    public static void SetFlyForType(Type screen) => lastFlyForType.Value = screen;

    public static Type? GetLastFlyForType() => lastFlyForType.Value;

    public static void CreateFlyEffect(Vector3 start, Vector3 end, FlyEffType type, FlyEffNumType numType) =>
        CloneObj(CommonDefine.ResourcesPath_Effect + (type == FlyEffType.Diamon ? "Effect_FlyDiamonds" : "Effect_FlyStars"))
            ?.Require<CloneAndFlyEffect>().Load(start, end, (int)numType, type);

    public static void SpawnStarEffect(string mEffectName, string mValue, Node mPoint, Action<Node>? mCallBack = null) =>
        SpawnGain(mEffectName, "[ffffff]" + mValue, mPoint, null, mCallBack);

    public static void SpawnStarEffectNon(string mEffectName, string mValue, Node mPoint, Action<Node>? mCallBack = null) =>
        SpawnGain(mEffectName, CommonDefine.Color_Tips_Warning + mValue, mPoint, null, mCallBack);

    public static void SpawnStarEffectSpriteName(
        string mEffectName, string mValue, Node mPoint, string mSpriteName, Action<Node>? mCallBack = null) =>
        SpawnGain(mEffectName, CommonDefine.Color_EffectSpriteName + mValue, mPoint, mSpriteName, mCallBack);

    /// <summary>Counts a label's number. Nothing cancels an earlier count on the same label.</summary>
    public static void ShowChangeProcess(Label? label, float start, float end, float time, float delayTime = 0)
    {
        if (label.Exists())
        {
            Animate(QCoroutineType.ShowChangeProcee, time, delayTime, t => label.Text = $"{(int)Maths.Lerp(start, end, t)}");
        }
    }

    /// <summary>Unless it is a restart, it begins at the present alpha. A later call ends an earlier one.</summary>
    public static void ChangeAlpha(Image? sp, float start, float end, bool isRestart, float time, float delay = 0)
    {
        if (sp.Exists() && (isRestart || sp.Alpha != end))
        {
            var from = isRestart ? start : sp.Alpha;
            AnimateAlone(sp, QCoroutineType.ChangeAlphaProcess, time, delay, t => sp.Alpha = Maths.Lerp(from, end, t));
        }
    }

    /// <summary>As <see cref="ChangeAlpha"/>, for the fill amount.</summary>
    public static void ChangeFill(Image? sp, float start, float end, bool isRestart, float time, float delay = 0)
    {
        if (sp.Exists() && (isRestart || sp.FillAmount != end))
        {
            var from = isRestart ? start : sp.FillAmount;
            AnimateAlone(sp, QCoroutineType.ChangeFillProcess, time, delay, t => sp.FillAmount = Maths.Lerp(from, end, t));
        }
    }

    public static void ChangeWidget(Widget? wg, Vector2 start, Vector2 end, bool isRestart, float time, float delay = 0)
    {
        if (wg.Exists() && (isRestart || wg.Size != Vector2.Truncate(end)))
        {
            Animate(QCoroutineType.ChangeAlphaProcess, time, delay, t => wg.Size = Vector2.Truncate(Vector2.Lerp(start, end, t)));
        }
    }

    private static void SpawnGain(string effectName, string text, Node point, string? sprite, Action<Node>? spawned)
    {
        if (Pools.Effect.DoSpawn(effectName, point) is not { } effect)
        {
            return;
        }

        effect.GetInChildren<Animator>()?.Restart("JinBi");
        effect.GetInChildren<Label>()?.Text = text;
        if (sprite is not null)
        {
            effect.GetInChildren<Image>()?.SpriteName = sprite;
        }

        spawned?.Invoke(effect);
    }

    private static void AnimateAlone(Image image, QCoroutineType kind, float time, float delay, Action<float> show)
    {
        var (running, key) = (RunningChanges.Value, (image, kind));
        running[key] = show;
        Animate(kind, time, delay, ShowUnlessOvertaken);

        void ShowUnlessOvertaken(float progress)
        {
            if (running.GetValueOrDefault(key) != show)
            {
                return;
            }

            show(progress);
            if (progress >= 1)
            {
                running.Remove(key);
            }
        }
    }

    private static void Animate(QCoroutineType kind, float time, float delay, Action<float> show)
    {
        QCoroutineController.CoroutineInit(kind, Animating());

        IEnumerator<Wait> Animating()
        {
            yield return Wait.Seconds(delay);
            for (float elapsed = 0, progress = 0; progress < 1;)
            {
                elapsed += Time.Delta;
                progress = time > 0 ? Maths.Clamp01(elapsed / time) : 1;
                show(progress);
                yield return Wait.Frame;
            }
        }
    }
}
