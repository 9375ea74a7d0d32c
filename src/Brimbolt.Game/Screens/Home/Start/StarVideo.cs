namespace Brimbolt.Game;

/// <summary>The reward of the videos that pay in stars.</summary>
public static class StarVideo
{
    public const int Stars = 100;

    private const float CelebrationDelay = 1;

    /// <summary>Pays at once. The start screen's star counter celebrates a moment later.</summary>
    public static void Grant(Action atCelebration)
    {
        ViewTools.DoAward(AwardType.Star, Stars);
        Chain.AfterSeconds(CelebrationDelay, () =>
        {
            atCelebration();
            Events.Send(QEventType.CC_REFRESH_VIDEOGETSTAR, Data.Game.StarCount);
        });
    }
}
