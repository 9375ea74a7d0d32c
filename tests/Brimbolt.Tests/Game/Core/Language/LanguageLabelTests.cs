/*
 * Follows one label from its table row through language events, each sent and read back at once,
 * to its destruction.
 */
namespace Brimbolt.Tests;

public sealed class LanguageLabelTests
{
    [Fact]
    public void A_label_follows_the_language_until_it_is_destroyed()
    {
        // The verbatim string holds a backslash and an n, which the label must show as a real line
        // break.
        var texts = TableFixture.Of<Q_Language_ComparisonTable>(@"7,,Up\nwe go,,,,,,,,,Hinauf,,,,");
        using var stage = new Stage(texts);
        QEntity<QDataSystemController>.GetEntity().AddDataSystem(new LanguageDataModule());
        var label = new Label("", 30);
        new Node().With(label, new LanguageLabel { LanguageID = 7 }).Enter();

        Assert.Equal(("Hinauf", ""), (Read(LanguageType.GERMAN), Read(LanguageType.KOREAN)));
        Assert.Equal("Up\nwe go", Read((LanguageType)42));
        Assert.EndsWith(" : 9999", QLanguageManager.GetInfoByID(9999));
        label.Node.Destroy();
        // Had the destroyed label still listened, German would have made this "Hinauf"; instead
        // the text that language 42 left remains.
        Assert.Equal("Up\nwe go", Read(LanguageType.GERMAN));

        string Read(LanguageType language)
        {
            Events.Send(QEventType.CC_REFRESH_LANGUAGE, language);
            return label.Text;
        }
    }
}
