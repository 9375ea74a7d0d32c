/*
 * Builds two leaderboards from JSON, a global one and one of friends, and finds the player's
 * neighbours on the global one. Text goes through Read, which makes the entries, and then Ranked,
 * which sorts and numbers them. TestPlayer fills the global board; a friends' list arrives by
 * event, fills its own board and is merged into the global one. The lookups rely on listPlayer
 * running from best to worst.
 */
using System.Text.Json;

namespace Brimbolt.Game;

/// <summary>The global and the friends' leaderboard, in memory only. Neither source is ever asked, so both stay empty.</summary>
public sealed class RankingDataModule : IQDataInterface
{
    public const string GlobalListPath = "/mossbank/Farglide/master/FB_Globle";

    /// <summary>
    /// The last global response, kept as text so that each friends' list is merged with freshly
    /// read entries, not with a board that already holds friends.
    /// </summary>
    private string fieldGolbleJson = "";

    public RankingDataModule()
    {
        Events.On(EventNameList.e_RefreshHistoryScore, e_RefreshHistoryScore);
        Events.On(EventNameList.e_HandleFBRankingList, e_HandleFBRankingList);
    }

    /// <summary>The global board, best first.</summary>
    public List<RankingPlayer> listPlayer { get; private set; } = [];

    public List<RankingPlayer> listFBPlayer { get; private set; } = [];

    /// <summary>Those whom the score given to <see cref="SetAbovePlayers"/> has overtaken.</summary>
    public List<RankingPlayer> AbovePlayers { get; private set; } = [];

    public string GetName() => DataNames.RankingDataModule;

    /// <summary>
    /// Hands out the live list: RemoveMy changes it in place, while a new ranking puts another list
    /// in its place.
    /// </summary>
    public List<RankingPlayer> GetRankingInfo() => listPlayer;

    /// <summary>The friends' board as it is; a fresh one would arrive later, as an event.</summary>
    public List<RankingPlayer> GetFBRankingInfo()
    {
        FBRanking.instance.GetRankingList();
        return listFBPlayer;
    }

    public List<RankingPlayer> DeployRanking(string json) => Read(json, withCountry: false);

    /// <summary>
    /// The entries come in the order of the text, with m_Index at 0 until Ranked numbers them.
    /// </summary>
    public List<RankingPlayer> DeployGolbleRanking(string json) => Read(json, withCountry: true);

    /// <summary>Loads the global board. After a failed request, the board stays as it is.</summary>
    public IEnumerator<Wait> TestPlayer()
    {
        var request = Http.Get(RemoteFiles.AddressOf(GlobalListPath));
        yield return Wait.For(request);
        if (request.Error is null)
        {
            fieldGolbleJson = request.Text;
            listPlayer = Ranked(DeployGolbleRanking(fieldGolbleJson));
            Events.Send(EventNameList.e_refreshFBRankingList, listPlayer);
        }
    }

    /// <summary>
    /// Both bounds are exclusive: going from 100 to 250 collects a player with 180, but not one
    /// with exactly 100 or 250.
    /// </summary>
    public void SetAbovePlayers(int before, int current) =>
        AbovePlayers = listPlayer.FindAll(player => before < player.m_Score && player.m_Score < current);

    public void RemoveMy() => listPlayer.RemoveAll(player => player.IsMe);

    /// <summary>The nearest entry above the player's best score.</summary>
    public RankingPlayer? GetUpper() => listPlayer.FindLast(player => player.m_Score > Data.Game.HistoryScore());

    /// <summary>The nearest entry below it, the leader apart.</summary>
    public RankingPlayer? GetLower() => listPlayer.Skip(1).FirstOrDefault(player => player.m_Score < Data.Game.HistoryScore());

    private static List<RankingPlayer> Ranked(IEnumerable<RankingPlayer> players)
    {
        // The sort is stable, so ties keep their incoming order and still get different ranks: 50,
        // 80, 80 becomes 80, 80, 50 with ranks 1, 2, 3.
        List<RankingPlayer> ranked = [.. players.OrderByDescending(player => player.m_Score)];
        foreach (var (index, player) in ranked.Index())
        {
            player.m_Index = index + 1;
        }

        return ranked;
    }

    private static List<RankingPlayer> Read(string json, bool withCountry)
    {
        try
        {
            // The spread runs the lazy Select inside the try, so a single entry without a required
            // field discards the whole list. An empty text gives an empty board without a warning.
            return json == "" ? [] : [.. JsonElement.Parse(json).GetProperty("data").EnumerateArray().Select(Entry)];
        }
        catch (Exception failure) when (failure is KeyNotFoundException || LenientJson.IsMalformed(failure))
        {
            Log.Warning($"A leaderboard could not be read: {RemoteFiles.FaultOf(failure)}. It begins {RemoteFiles.Quote(json)}.");
            return [];
        }

        RankingPlayer Entry(JsonElement entry) => new()
        {
            m_ID = $"{entry.GetProperty("user").GetProperty("id")}",
            m_Name = $"{entry.GetProperty("user").GetProperty("name")}",
            m_Country = withCountry ? entry.GetProperty("user").JsonText("country").Trim('"') : "",
            m_Score = Invariant.ParseInt($"{entry.GetProperty("score")}"),
        };
    }

    private void e_HandleFBRankingList(object? json)
    {
        listFBPlayer = Ranked(DeployRanking((string)json!));
        listPlayer = Ranked([.. DeployGolbleRanking(fieldGolbleJson), .. listFBPlayer]);
        Events.Send(EventNameList.e_refreshFBRankingList, listFBPlayer);
    }

    private void e_RefreshHistoryScore(object? score)
    {
        // FindAll copies only references, so this changes the entries of the board itself, which
        // must then be ranked again.
        listPlayer.FindAll(player => player.IsMe).ForEach(me => me.m_Score = (int)score!);
        listPlayer = Ranked(listPlayer);
    }
}
