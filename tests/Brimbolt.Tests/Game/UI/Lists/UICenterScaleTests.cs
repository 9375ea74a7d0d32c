namespace Brimbolt.Tests;

public sealed class UICenterScaleTests
{
    [Fact]
    public void Each_card_that_passes_the_centre_is_announced_once_and_only_the_last_stays_large()
    {
        using var easel = new Easel();
        List<string> announced = [];
        var cards = new Node()
            .With(new Grid(150, 0) { Sorting = GridSorting.ByName }, new CenterOnChild())
            .With(new UICenterScale { onCenter = card => announced.Add(card.Name) })
            .Holding("ABCDEFGH".Select(name => new Node($"{name}").With(new Widget { Size = new(100) })));
        new Node().With(new Panel { ClipRegion = Rect.Around(default, new(100)) })
            .With(new ScrollView { Direction = ScrollDirection.Horizontal })
            .Holding(cards)
            .Enter(easel.Root);
        easel.Stage.Run(1);

        easel.Stage.Drag(-320, 0);
        easel.Stage.Run(1);

        Assert.Equal(["A", "B", "C"], announced);
        Assert.Equal([1, 1, 1.5f, 1, 1, 1, 1, 1], cards.Children.Select(card => card.LocalScale.X));
    }
}
