/*
 * Fills a pickup in two steps: DrawContents settles the kind at enable, and for a star
 * DoStarRandomLevel settles the worth at the end of that frame. A prop is a fresh instance that is
 * destroyed when hidden, while the star models are kept and only switched off. The two richer
 * models are spawned on first need.
 */
namespace Brimbolt.Game;

// What a pickup holds, and the model that shows it.
public sealed partial class ObstacleGold
{
    private const float RicherFrom = 30;
    private const float RichestFrom = 60;
    private const int EarlyPercentOfThrees = 1;
    /// <summary>
    /// From 60 on, three comes up in 10% of draws and two in 30% of the other 90%, so 27%, which
    /// leaves 63% for one.
    /// </summary>
    private const int LatePercentOfThrees = 10;
    private const int PercentOfTwos = 30;

    private Node? starObj;
    private Node? starobj_2;
    private Node? starobj_3;
    private Node? propObj;

    /// <summary>Draws the worth of a star so far into a run.</summary>
    public static StarLevel DrawStarLevel(float distance) =>
        distance < RicherFrom ? StarLevel.one
        : Rng.Chance(distance < RichestFrom ? EarlyPercentOfThrees : LatePercentOfThrees) ? StarLevel.three
        : Rng.Chance(PercentOfTwos) ? StarLevel.two
        : StarLevel.one;

    private void DrawContents()
    {
        HideContents();
        // Without this reset a prop from an earlier use would remain whenever the condition below
        // skips the draw.
        if (!isLadderArrive)
        {
            propType = PropObstacleType.star;
        }

        if (!NotChange && QBuffController.instance is { } buffs && !Run.IsLevel)
        {
            propType = buffs.DoRandomProp();
        }

        if (propType == PropObstacleType.star)
        {
            starObj?.SetActive(true);
            DoWaitPlay(DoStarRandomLevel);
        }
        else
        {
            propObj = QLoadManager.Load<Node>($"Prefabs/GamePre/GameObs/Prop_{propType}")?.Instantiate(starObj?.Parent ?? Node);
            propObj?.LocalPosition = starObj?.LocalPosition ?? Vector3.Zero;
        }
    }

    private void DoStarRandomLevel()
    {
        // With no game controller the plain star from DrawContents stays in view and starLevel
        // keeps its last value.
        if (QModuleManager.GetGameController is not { } run)
        {
            return;
        }

        HideContents();
        starLevel = DrawStarLevel(run.GetPlayerDistance());
        var star = starLevel switch
        {
            StarLevel.three => starobj_3 ??= Pools.Effect.DoSpawn("Effect_StarsLevel3", Node.Find("ObstacleObj")),
            StarLevel.two => starobj_2 ??= Pools.Effect.DoSpawn("Effect_StarsLevel2", Node.Find("ObstacleObj")),
            _ => starObj,
        };
        star?.SetActive(true);
        e_RefreshDoubleGold(Data.Game.IsDoubleGold);
    }

    private void HideContents()
    {
        propObj?.Destroy();
        propObj = null;
        starObj?.SetActive(false);
        starobj_2?.SetActive(false);
        starobj_3?.SetActive(false);
    }
}
