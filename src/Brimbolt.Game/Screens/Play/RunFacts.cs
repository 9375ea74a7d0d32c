namespace Brimbolt.Game;

/// <summary>What the play screens say about the run, worded once.</summary>
internal static class RunFacts
{
    private const int LevelNumberText = 1123;

    public static int Score => (int)Data.Game.AllCount;

    /// <summary>The level being played or, in the endless mode, the last one that was.</summary>
    public static LevelDataElement Level => Data.Level.GetCurrentLevelElement() ?? Data.Level.GetLevelDataElement(1, 1)!;

    /// <summary>The level as the host's reports name it.</summary>
    public static string LevelTag => $"level{Level.data.index}";

    public static string PlaceName => Texts.Get(Level.GetLevelName());

    public static string LevelName => Texts.Get(LevelNumberText, Level.data.index);

    public static string RoleIcon =>
        Data.Role.GetCurrRoleIcon(Run.IsLevel ? QGameController.LevelRoleId : Data.Role.RoleSelectedID);

    /// <summary>The player has come far enough for the jump prop.</summary>
    public static bool OffersJumpProp =>
        QGameLauncher.instance.isOpenCustomspass && Data.Level.HasReachedLevel(QGameLauncher.instance.openCustomspassLevel);

    /// <summary>A height as a share of the level's. The world's length is still known once it is torn down.</summary>
    public static float ShareOfLevel(float height) =>
        Run.Controller.m_sceneController is { levelMeters: > 0 } world ? height / world.levelMeters : 0;

    /// <summary>From 0 to 100.</summary>
    public static int Percent(float share) => (int)Math.Round(Maths.Clamp01(share) * 100.0);
}
