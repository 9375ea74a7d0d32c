namespace Brimbolt.Game;

// The roles' models from the skin pool, filmed for a screen or standing on one.
public static partial class ViewTools
{
    /// <summary>How far apart the filmed models stand, below the world.</summary>
    private const float FilmedSpacing = 10;

    /// <summary>A model standing on a screen is turned about its upright, so that it faces the other way.</summary>
    private static readonly Vector3 TurnedToFace = new(0, 180, 0);

    private static readonly Slot<int> ShowSkinZ = new();

    /// <summary>Films a role's model into a widget, and returns the model.</summary>
    public static Node? ShowSkin(int i, TextureView tex) =>
        Q_gift_Sheet1.ById(i) is { } row ? Film("UI" + row.RoleModelName, i, tex) : null;

    /// <summary>As <see cref="ShowSkin"/>, but always with the game's mascot.</summary>
    public static Node? ShowSkin13(int i, TextureView tex) => Film("UImainrole13", i, tex);

    /// <summary>Puts a role's model from the skin pool on a screen, in place of the one before.</summary>
    public static Node? StandSkin(Node? before, int roleId, Node target, float scale)
    {
        Pools.Skin.DoDeSpawn(before);
        if (Q_gift_Sheet1.ById(roleId) is not { } row || Pools.Skin.DoSpawn(row.RoleModelName, roleId) is not { } model)
        {
            return null;
        }

        model.SetParent(target);
        (model.LocalPosition, model.LocalScale, model.LocalEulerAngles) = (default, new(scale), TurnedToFace);
        return model;
    }

    private static Node? Film(string modelName, int roleId, TextureView view)
    {
        var model = Pools.Skin.DoSpawn(modelName, roleId);
        model?.Position = FilmedSpacing * new Vector3(0, -(roleId + 1), ++ShowSkinZ.Value);
        model?.Require<CameraRenderPic>().SetTexture(view, roleId);
        return model;
    }
}
