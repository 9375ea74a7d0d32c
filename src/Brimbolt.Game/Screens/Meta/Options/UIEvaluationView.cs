using System.Globalization;

namespace Brimbolt.Game;

/// <summary>The rating dialog's screen. <see cref="UIEvaluationView"/> on its root does the work.</summary>
public sealed class UIEvaluationViewModule() : ViewModule(ViewNames.UIEvaluationViewModule, "UIEvaluationView");

/// <summary>Asks for one to five stars and, below five, for a comment, and hands both to the host.</summary>
public sealed class UIEvaluationView : Component
{
    public const int MostStars = 5;
    public const int LongestComment = 100;

    private const float ThanksSeconds = 1;

    public Node container = null!;

    /// <summary>The note of thanks.</summary>
    public Node tips = null!;

    /// <summary>The stars that can be tapped, and their lit pictures, both in order.</summary>
    public List<Node> objStarList = [];
    public List<Image> sprStarList = [];

    public Node objClose = null!;
    public Label lblDes = null!;
    public Node btnNext = null!;
    public Node starPanel = null!;

    /// <summary>The comment page, with its field, its send button and its count of characters.</summary>
    public Node evaluationPanel = null!;
    public TextField objInput = null!;
    public Node btnRight = null!;
    public Label lblNum = null!;

    private int _score;

    protected override void OnEnable()
    {
        container.SetActive(true);
        tips.SetActive(false);
        ShowCommentPage(false);
        objInput.Value = "";
        objInput.Changed = OnInputChange;
        OnInputChange();
        SetStar(0);

        objStarList.ForEach(star => TapListener.Of(star).OnClick = OnStarBtnClick);
        TapListener.Of(objClose).OnClick = OnCloseBtnClick;
        TapListener.Of(btnNext).OnClick = OnNextBtnClick;
        TapListener.Of(btnRight).OnClick = OnRightBtnClick;
    }

    private static void ClosePanel() => Views.Close(ViewNames.UIEvaluationViewModule);

    private static void OnCloseBtnClick(Node button) => ClosePanel();

    private void OnInputChange() => lblNum.Text = $"{new StringInfo(objInput.Value).LengthInTextElements}/{LongestComment}";

    private void OnStarBtnClick(Node star) => SetStar(objStarList.IndexOf(star) + 1);

    private void SetStar(int stars)
    {
        _score = stars;
        for (var i = 0; i < sprStarList.Count; i++)
        {
            sprStarList[i].Enabled = i < stars;
        }

        btnNext.SetActive(stars > 0);
        lblDes.Enabled = stars == 0;
    }

    private void OnNextBtnClick(Node button)
    {
        if (_score == MostStars)
        {
            SendRating();
            ClosePanel();
        }
        else
        {
            ShowCommentPage(true);
        }
    }

    private void OnRightBtnClick(Node button)
    {
        container.SetActive(false);
        tips.SetActive(true);
        SendRating();
        CallAfter(ThanksSeconds, ClosePanel);
    }

    private void ShowCommentPage(bool shown)
    {
        starPanel.SetActive(!shown);
        evaluationPanel.SetActive(shown);
        TextField.Focused = shown ? objInput : null;
    }

    private void SendRating()
    {
        XAndro.instance.runJavaRate(_score, objInput.Value);
        Prefs.SetInt("Evaluation", 0);
    }
}
