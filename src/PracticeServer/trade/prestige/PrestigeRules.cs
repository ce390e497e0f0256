namespace Alderwake.PracticeServer;

/// <summary>How prestige is earned and what it buys.</summary>
/// <param name="Factions">Each with the points that a new role has.</param>
sealed record PrestigeRules(Dictionary<string, int> Factions, Medal[] Medals, Merit[] Merits, PrestigeWare[] Wares)
{
    public static PrestigeRules Written => Data.Load<PrestigeRules>("prestige");
}

/// <summary>A kind of medal. So many of it are given for so many received of another.</summary>
sealed record Medal(string Key, int AtBirth, int Given, string For, int Received);

/// <summary>A deed that a faction honours. Without a subject, any deed of the kind will do.</summary>
sealed record Merit(DeedKind Deed, string Faction, int Points, string? Subject = null, string? Medal = null);

/// <summary>Gear for medals, to those who have the grade.</summary>
sealed record PrestigeWare(string Goods, string Medal, int Price, int Grade);
