/*
 * Draws the chapter name, the two arrows and the chapter marks around the level map. An arrow only
 * sends On_ChangeChapter with a step of -1 or 1. The redraw happens in On_ChangeChapter_ing, which
 * reads the current chapter from the level data.
 */
namespace Brimbolt.Game;

// The frame around the level map. It follows the map, and changes no chapter itself.
public sealed partial class GameStartViewModule
{
    public const int ChapterMarks = 4;

    private static void OnClickChapterLeftBtn() => Events.Send(EventNameList.On_ChangeChapter, -1);

    private static void OnClickChapterRightBtn() => Events.Send(EventNameList.On_ChangeChapter, 1);

    private void BindChapterPanel()
    {
        Nodes.OnClick("Chapter_Button_Left", OnClickChapterLeftBtn);
        Nodes.OnClick("Chapter_Button_Right", OnClickChapterRightBtn);
        Triggers.On(EventNameList.On_ChangeChapter_ing, On_ChangeChapter_ing);
    }

    private void RefreshChapter_Desc()
    {
        if (Data.Level.GetCurrChapterDataElement() is { } chapter)
        {
            Nodes.WriteText("Chapter_Desc", chapter.data.name);
        }
    }

    private void On_ChangeChapter_ing()
    {
        var (current, chapters) = (Data.Level.curChapter, Data.Level.chapterDic);
        RefreshChapter_Desc();
        Nodes.Show("Chapter_Switch", chapters.Count > 1);
        // An arrow is usable only if the neighbouring number is a key, so at either end of the
        // chapters it goes dead.
        Nodes.Get<Button>("Chapter_Button_Left").IsUsable = chapters.ContainsKey(current - 1);
        Nodes.Get<Button>("Chapter_Button_Right").IsUsable = chapters.ContainsKey(current + 1);
        // With three chapters and the second one current, marks 1 to 3 show, mark 2 is lit and
        // mark 4 is hidden.
        for (var mark = 1; mark <= ChapterMarks; mark++)
        {
            Nodes.Show($"Chapter_Sign_P_{mark}", mark <= chapters.Count);
            Nodes.Show($"Chapter_Sign_P_{mark}_1", mark == current);
        }

        Nodes.Get<Grid>("Sign_Points").Reposition();
    }
}
