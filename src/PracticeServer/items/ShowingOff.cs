namespace Alderwake.PracticeServer;

/// <summary>Showing goods to everybody in chat. A link shows them as they were at that moment.</summary>
public sealed class ShowingOff : Feature
{
    const int LinksKept = 200;

    readonly Dictionary<int, Item> shown = [];
    int lastLink;

    [Command("tie")]
    static Line List(Role role) => Line.Ok(101, role.Bag.AsSlots("showlook"), role.Bag.Usage);

    [Command("showlook")]
    static Line Look(Role role, Id id) => role.Bag.Find(id).Details((102, 103), [("showoff", "showOff")]);

    /// <summary>The notice in chat does not count as an answer, so the sender is also told that the item was used.</summary>
    [Command("showoff")]
    Line Show(Role role, Id id)
    {
        var item = role.Bag.Find(id).Copy();
        shown[++lastLink] = item;
        shown.Remove(lastLink - LinksKept);
        Realm.Players.Send(Line.Ok(104, role, role.Name, lastLink, item.Key, item.Goods.Grade));
        return Line.Ok(46).Saying("shownOff", item.Key);
    }

    [Command("ltzb")]
    Line FollowLink(Role role, int link) =>
        shown.GetValueOrDefault(link)?.Details((105, 106), viewer: role) ?? throw new Refusal("itemGone");
}
