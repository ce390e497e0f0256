namespace Alderwake.Client.Trade;

/// <summary>Leave to enter the auction house.</summary>
public sealed class AuctionViewMsg(Fields line) : PurseMsg(line, Describe.AsSent, line.Sub(3));
