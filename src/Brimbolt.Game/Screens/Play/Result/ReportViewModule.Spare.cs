namespace Brimbolt.Game;

// Handlers that a template may bind to its controls. The present one binds none of them.
public sealed partial class ReportViewModule
{
    private const float StarEffectSeconds = 1;
    private const float StampSoundDelay = 0.3f;
    private const float MapSeconds = 0.75f;

    /// <summary>Puts a gain effect back into its pool once it has played.</summary>
    public static void HandleSpawnStarEffect(Node effect) =>
        QCoroutineController.After(QCoroutineType.EFFECTWAIT, StarEffectSeconds, () =>
        {
            effect.GetInChildren<Animator>()?.Play("Idle");
            Pools.Effect.DoDeSpawn(effect);
        });

    /// <summary>The sound of the stamp coming down.</summary>
    public static void playAudio() => Chain.AfterSeconds(StampSoundDelay, () => Sounds.Play("Newbestgaizhang_sound"));

    /// <summary>After a glimpse of the map, starts the next level or the same one again.</summary>
    public static void OnYieldShowProp(bool isNext) => Chain.AfterSeconds(MapSeconds, () =>
    {
        Views.Close(ViewNames.LvlUI);
        Data.Level.StartLevel(Data.Level.curChapter, Data.Level.curLvl_Index + (isNext ? 1 : 0));
    });

    /// <summary>Goes home without asking about a box on offer, and without loading the home world.</summary>
    public void OnClickHome()
    {
        OnRestartGame();
        ShowEvaluation();
    }
}
