/*
 * Fills one row of a ranking from a RankPlayerInfo and, on a tap, asks for that player's equipment
 * by the id in the same entry.
 */
namespace Alderwake.Client.Social;

/// <summary>One place in a ranking. A tap opens the player's profile.</summary>
public sealed class RankerItem : ListCell<RankPlayerInfo>
{
    [Wired]
    Image iconImage = null!,
        medal = null!;

    [Wired]
    Text nameText = null!,
        plevel = null!,
        numValue = null!,
        rank = null!;

    public void OnClick()
    {
        if (Item.playerID is not "")
            CommunicationProxy.Instance.RequestEquipedEquipInfo(Item.playerID);
    }

    protected override void Show(RankPlayerInfo player)
    {
        iconImage.Show(player.playerIcon);
        if (player.playerID is not "")
        {
            (nameText.Value, plevel.Value, rank.Value) = (player.playerName, player.playerLevel, player.rank);
            // Rank "2" gives UI/place-2, while a rank such as "4" passes null instead of a path.
            medal.Show(player.rank is "1" or "2" or "3" ? $"UI/place-{player.rank}" : null);
        }
        if (player.num is "")
            return;
        // The number already carries its colour tags, so the unit follows the closing tag and
        // keeps the label's own colour.
        var unit = player.ranktype is "ds" or "zj" or "mz" or "bj" ? "%" : "";
        numValue.Value = $"{Localization.Text(player.ranktype)} {player.num}{unit}";
    }
}
