/*
 * Puts a star between the role and a block, and checks that the aim line keeps just two points and
 * takes over the star's sideways offset.
 */
namespace Brimbolt.Tests;

public sealed class AimLineTests : ElementBench
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    public void A_star_in_the_way_adds_no_point_and_the_line_goes_on_from_its_centre(float offset)
    {
        var star = Place<ObstacleGold>("GameObs/Gold_1", y: 102);
        star.Node.Position += new Vector3(offset, 0, 0);
        new Node("block").At(X, 106).With(new BoxCollider(10, 1)).Enter();
        var aim = new Node("role").At(X, 100).With(new QDrawLineController()).Enter().Require<QDrawLineController>();
        Game.Step();

        aim.StartDraw();

        var points = aim.Node.Find("AimLine")!.Require<Polyline>().Points;
        Assert.Equal(2, points.Count);
        // The block is 1 high and centred on 106, so the line ends at its lower edge, 105.5.
        Assert.Equal((X + offset, 105.5f), (MathF.Round(points[1].X, 3), MathF.Round(points[1].Y, 3)));
    }
}
