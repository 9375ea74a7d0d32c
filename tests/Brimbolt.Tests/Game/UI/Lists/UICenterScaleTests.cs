/*
 * Drags and steps a carousel of eight cards 150 apart to check which card is announced as centred,
 * and how tweens bring it to 1.5 times its size and the others back to 1.
 */
namespace Brimbolt.Tests;

public sealed class UICenterScaleTests
{
    [Fact]
    public void Each_card_that_passes_the_centre_is_announced_once_and_only_the_last_stays_large()
    {
        using var easel = new Easel();
        List<string> announced = [];
        var cards = Carousel(easel, card => announced.Add(card.Name));
        easel.Stage.Run(1);

        easel.Stage.Drag(-320, 0);
        easel.Stage.Run(3);

        // A drag of 320 is a little over two cards of 150, so the row settles on C; A was
        // announced at rest and B in passing.
        Assert.Equal(["A", "B", "C"], announced);
        Assert.Equal([1, 1, 1.5f, 1, 1, 1, 1, 1], cards.Children.Select(card => card.LocalScale.X));
    }

    [Fact]
    public void A_card_gets_a_fresh_tween_every_frame_until_it_has_its_size()
    {
        using var easel = new Easel();
        var first = Carousel(easel).Children[0];
        easel.Stage.Step();

        List<FreeTween> tweens = [];
        for (var i = 0; i < 10; i++)
        {
            easel.Stage.Step();
            tweens.Add(first.Get<FreeTween>()!);
        }

        // A tween seen in two frames would lower the count, so each of the ten steps must replace
        // it.
        Assert.Equal(10, tweens.Distinct().Count());
        easel.Stage.Run(4);
        Assert.Equal((1.5f, null), (first.LocalScale.X, first.Get<FreeTween>()));
    }

    private static Node Carousel(Easel easel, Action<Node>? onCenter = null)
    {
        var cards = new Node()
            .With(new Grid(150, 0) { Sorting = GridSorting.ByName }, new CenterOnChild())
            .With(new UICenterScale { onCenter = onCenter })
            .Holding("ABCDEFGH".Select(name => new Node($"{name}").With(new Widget { Size = new(100) })));
        new Node().With(new Panel { ClipRegion = Rect.Around(default, new(100)) })
            .With(new ScrollView { Direction = ScrollDirection.Horizontal })
            .Holding(cards)
            .Enter(easel.Root);
        return cards;
    }
}
