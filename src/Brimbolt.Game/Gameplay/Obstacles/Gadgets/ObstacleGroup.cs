namespace Brimbolt.Game;

/// <summary>A group of elements that move as one.</summary>
public sealed class ObstacleGroup : GroupBase
{
    public override string GetModelName() => "Group";
}
