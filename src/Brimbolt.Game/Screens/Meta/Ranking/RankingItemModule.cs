namespace Brimbolt.Game;

/// <summary>One entry of a leaderboard, shown on a row.</summary>
public sealed class RankingItemModule
{
    public const int Leaders = 3;

    private const string UnknownFlag = "icon_globe";

    private readonly NodeMap nodes;

    /// <summary>On a row of the pool, at the end of a grid.</summary>
    public RankingItemModule(Grid grid, RankingPlayer player, string template, bool isHead)
        : this(Pools.Effect.DoSpawn(template, grid.Node)!, player, isHead)
    {
    }

    /// <param name="row">The row to fill and show.</param>
    /// <param name="player">Its entry.</param>
    /// <param name="isHead">Shows the entry's photo in place of its flag.</param>
    public RankingItemModule(Node row, RankingPlayer player, bool isHead)
    {
        (mObject, myPlayer, nodes) = (row, player, new NodeMap(row));
        row.SetActive(true);
        if (nodes.Has("pic_Ground") && player.m_Index > Leaders)
        {
            nodes.SetSprite("pic_Ground", player.m_Index % 2 == 1 ? "button_kuaibai" : "button_kuaihei");
        }

        nodes.Write("lbl_Name", player.m_Name);
        nodes.Write("lbl_Score", player.m_Score);
        nodes.Write("lbl_Ranking", player.m_Index);
        nodes.Show("pic_Loading");
        nodes.Hide("tex_Icon");
        nodes.Show("pic_Country", !isHead);
        if (!isHead)
        {
            // The name comes from a remote file, so only a country's code may choose a sprite.
            var hasFlag = player.m_Country.Length == 2 && Resources.Load<Sprite>(player.m_Country) is not null;
            nodes.SetSprite("pic_Country", hasFlag ? player.m_Country : UnknownFlag);
        }
        else if (player.m_Head is { } photo)
        {
            ProfilePhotoCallback(photo);
        }
        else
        {
            player.ActionHandleIcon += ProfilePhotoCallback;
        }
    }

    public Node mObject { get; }

    public RankingPlayer myPlayer { get; }

    public void ProfilePhotoCallback(Texture texture)
    {
        nodes.Get<TextureView>("tex_Icon").MainTexture = texture;
        nodes.Show("tex_Icon");
        nodes.Hide("pic_Loading");
    }

    /// <summary>Hides the row, and stops waiting for its photo.</summary>
    public void DoDestroy()
    {
        myPlayer.ActionHandleIcon -= ProfilePhotoCallback;
        mObject.SetActive(false);
    }
}
