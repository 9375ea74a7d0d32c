/*
 * Fills one reward row: icon and name are looked up from the award type, amount and explanation
 * are shown as passed, and an omitted explanation blanks its label.
 */
namespace Brimbolt.Game;

/// <summary>One kind of reward in a box's detail panel.</summary>
public sealed class BoxCommonItem : Component
{
    public Image icon = null!;
    public Label nameLabel = null!;
    public Label numLabel = null!;
    public Label explainLabel = null!;

    public void Show(AwardType type, string amount, string explanation = "")
    {
        icon.SpriteName = ViewTools.AwardIcon(type);
        nameLabel.Text = ViewTools.GetAwardTypeName(type);
        numLabel.Text = amount;
        explainLabel.Text = explanation;
    }
}
