namespace Alderwake.Client.Core;

/// <summary>The player's gold and diamonds, at the top of a window.</summary>
public sealed class Purse : Component
{
    [Wired]
    Text goldAmount = null!;

    [Wired]
    Text diamondAmount = null!;

    /// <summary>Shows the amounts, which some records hold as numbers and some as texts.</summary>
    public void Show<TGold, TDiamonds>(TGold gold, TDiamonds diamonds) =>
        (goldAmount.Value, diamondAmount.Value) = ($"{gold}", $"{diamonds}");

    /// <summary>Keeps up with the player's money, for a window that hears events. Returns whether the event was about it.</summary>
    public bool Follow(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.NOTIFY_REFRESH_MONEY_INFO_EVENT)
            return false;
        if (data is NotifyMoneyChangeMsg money)
            Show(money.goldNumber, money.diamondNumber);
        return true;
    }
}
