/*
 * Shows one theme as a card, in two separate steps. Show fills in the picture, name and buttons
 * from the theme's row and its saved state, and can be repeated whenever that state changes.
 * ShowCentred handles only the position in the carousel: the fade, the effect and the cover that
 * takes the taps.
 */
namespace Brimbolt.Game;

/// <summary>A card of the theme carousel.</summary>
public sealed class ThemeItem : Component
{
    private const float AsideAlpha = 0.5f;
    private const float FadeTime = 0.5f;

    /// <summary>The card's own picture, whose alpha marks the centred card.</summary>
    public Image icon = null!;
    public TextureView texture = null!;
    public Label nameLabel = null!;
    public Node lockObj = null!;
    public Node unlockObj = null!;
    public Button useBtn = null!;
    public Button tryOneBtn = null!;
    public Button unlockBtn = null!;
    public Label unlockCostLabel = null!;
    public Button selectBtn = null!;

    /// <summary>The mark of the theme in use.</summary>
    public Button unSelectBtn = null!;
    public Node eff_parent = null!;

    /// <summary>Takes the taps while the card is aside, since its buttons act on the centred theme.</summary>
    public Node cover = null!;

    /// <summary>
    /// Made when the card is first centred, then kept and hidden through its parent.
    /// </summary>
    private Node? eff_;

    public void Show(ThemeType theme)
    {
        var row = Q_Theme_sheet.ById((int)theme)!;
        var isUnlocked = Data.Theme.IsUnlockTheme(theme);
        texture.MainTexture = QLoadManager.Load<Texture>("GameTexture/Theme/" + row.icon);
        nameLabel.Text = Texts.Get(row.nameIndex);
        lockObj.SetActive(!isUnlocked);
        unlockObj.SetActive(isUnlocked);
        // An unlocked theme shows exactly one of the two: the button to select it, or the mark
        // that it is in use.
        if (isUnlocked)
        {
            selectBtn.Node.SetActive(Data.Theme.curThemeType != theme);
            unSelectBtn.Node.SetActive(Data.Theme.curThemeType == theme);
        }
        else
        {
            useBtn.Node.SetActive(false);
            tryOneBtn.Node.SetActive(false);
            unlockCostLabel.Text = $"{row.unlockCost}";
        }
    }

    public void ShowCentred(ThemeType theme, bool isCentred)
    {
        ViewTools.ChangeAlpha(icon, icon.Alpha, isCentred ? 1 : AsideAlpha, isRestart: true, FadeTime);
        if (isCentred)
        {
            eff_ ??= CreateEffect(Q_Theme_sheet.ById((int)theme)!.effName, eff_parent);
        }

        eff_parent.SetActive(isCentred);
        cover.SetActive(!isCentred);
    }

    /// <summary>
    /// Null when no effect loads under that name, so callers must cope with a theme without one.
    /// </summary>
    internal static Node? CreateEffect(string name, Node parent) =>
        QLoadManager.Load<Node>(CommonDefine.ResourcesPath_Effect + name)?.Instantiate(parent);
}
