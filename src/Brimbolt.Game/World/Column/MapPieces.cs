namespace Brimbolt.Game;

/// <summary>What all map pieces have in common, and the few that the rules know by id.</summary>
public static class MapPieces
{
    public const float Height = 15;

    /// <summary>Where every run begins.</summary>
    public const int Start = 1;

    /// <summary>Where a sprint lands, and where an endless run continues.</summary>
    public const int Landing = 6000;

    public const string FirstCannonName = "Fristcannon";

    public static Vector3 FirstCannonPosition => new(0, -1.11f, 0);

    public static string NameOf(int theme, int id) => $"{theme}_map{id}";

    /// <summary>These come from templates even while pieces are read from map files.</summary>
    public static bool IsAlwaysPooled(int id) => id is 6001 or 6002 or 106001 or 106002;

    /// <summary>Names the first launcher of the pieces that have one, and marks those that catch a sprint.</summary>
    public static void MarkLaunchers(int id, Node piece)
    {
        if (id is not (Start or Landing))
        {
            return;
        }

        var launchers = piece.GetAllInChildren<QVBoomAbstract>();
        launchers.MinBy(launcher => launcher.Node.Position.Y)?.Node.Name = FirstCannonName;
        if (id == Landing)
        {
            launchers.FindAll(launcher => launcher is BoomStatic).ForEach(launcher => launcher.isSprintCatchRole = true);
        }
    }
}
