namespace Brimbolt.Game;

// Reward effects, and numbers, fills and sizes that change over game time.
public static partial class ViewTools
{
    private static readonly Slot<Type?> lastFlyForType = new();

    private static readonly Slot<Dictionary<Image, int>> AlphaCounts = new(() => []);
    private static readonly Slot<Dictionary<Image, int>> FillCounts = new(() => []);

    /// <summary>
    /// The fades started on each image and not yet ended. An animation that finds a higher count than 1 gives way to a
    /// newer one, and ends without touching the image.
    /// </summary>
    public static IReadOnlyDictionary<Image, int> changeAlphaSpriteDic => AlphaCounts.Value;

    /// <summary>As <see cref="changeAlphaSpriteDic"/>, for the fills.</summary>
    public static IReadOnlyDictionary<Image, int> changeFillSpriteDic => FillCounts.Value;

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

    /// <summary>
    /// Unless it is a restart, it begins at the present alpha. Of the fades of one image that are past their delays, the
    /// newest runs and the others end.
    /// </summary>
    public static void ChangeAlpha(Image? sp, float start, float end, bool isRestart, float time, float delay = 0)
    {
        if (sp.Exists() && (isRestart || sp.Alpha != end))
        {
            var from = isRestart ? start : sp.Alpha;
            AnimateCounted(AlphaCounts.Value, sp, QCoroutineType.ChangeAlphaProcess, time, delay, t => sp.Alpha = Maths.Lerp(from, end, t));
        }
    }

    /// <summary>As <see cref="ChangeAlpha"/>, for the fill amount.</summary>
    public static void ChangeFill(Image? sp, float start, float end, bool isRestart, float time, float delay = 0)
    {
        if (sp.Exists() && (isRestart || sp.FillAmount != end))
        {
            var from = isRestart ? start : sp.FillAmount;
            AnimateCounted(FillCounts.Value, sp, QCoroutineType.ChangeFillProcess, time, delay, t => sp.FillAmount = Maths.Lerp(from, end, t));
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

    private static void AnimateCounted(
        Dictionary<Image, int> counts, Image image, QCoroutineType kind, float time, float delay, Action<float> show)
    {
        counts[image] = counts.GetValueOrDefault(image) + 1;
        QCoroutineController.CoroutineInit(kind, Animating());

        IEnumerator<Wait> Animating()
        {
            yield return Wait.Seconds(delay);
            for (float elapsed = 0, progress = 0; counts[image] <= 1 && progress < 1;)
            {
                elapsed += Time.Delta;
                progress = time > 0 ? Maths.Clamp01(elapsed / time) : 1;
                show(progress);
                if (progress < 1)
                {
                    yield return Wait.Frame;
                }
            }

            counts[image]--;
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
