/*
 * Checks that each league tier has its name and its three reward rows, that each reward has its
 * chest, and that the weights and opponents' names suffice for the rules.
 */
namespace Brimbolt.Tools;

/// <summary>The league's tiers, rewards and opponents.</summary>
internal sealed class LeagueTableCheck : TableCheck
{
    private const int Opponents = 14;

    protected override void Run()
    {
        ExpectNumbered<Q_Ladder_Ladder>();
        Each<Q_Ladder_Ladder>(tier =>
        {
            // The tier's name is the number of a text, kept as a string.
            ExpectTexts(Invariant.ParseInt(tier.ladderName));
            ExpectRows<Q_Ladder_Reward>(tier.upReward, tier.stayReward, tier.downReward);
            Expect(tier.randomScoreTimes_Min < tier.randomScoreTimes_Max, "randomScoreTimes_Min must be below its Max");
        });
        Each<Q_Ladder_Reward>(reward => ExpectRows<Q_Box_Sheet1>(reward.chest));
        ExpectAtLeast<Q_Ladder_Weight>(1);
        Each<Q_Ladder_Weight>(step => Expect(step.gold > 0, "its weight must be positive"));
        ExpectAtLeast<Q_FBName_Sheet1>(Opponents);
    }
}
