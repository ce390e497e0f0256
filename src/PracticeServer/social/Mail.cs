/*
 * Files letters in each role's mailbox and answers the commands that list, open, empty and delete
 * them. New letters get their id in File, and later commands find them by it. Taking what a letter
 * carries also discards it, so a second attempt ends in a refusal, while one with sold goods or an
 * attachment cannot simply be deleted.
 */
namespace Alderwake.PracticeServer;

/// <summary>Delivers mail, and hands out what it carries.</summary>
public sealed class Mail : Feature, IHears<RoleCreated>, IHears<RoleEntered>
{
    /// <summary>Leaves a mail for a role, present or not. Residents read none.</summary>
    public static void Deliver(Role role, Letter letter)
    {
        if (role.IsResident)
            return;
        File(role, letter);
        ShowCount(role);
        role.Send(Line.Ok(1).Saying("mailArrived"));
    }

    /// <summary>
    /// No count is sent here; the role gets it from ShowCount when it enters.
    /// </summary>
    public void Hear(RoleCreated created)
    {
        if (created.Role.IsResident)
            return;
        // The order of filing matters: in a new box these get the ids 1, 2 and 3, and the list
        // shows the highest id first, so the welcome stands on top.
        File(created.Role, new("mailKeepsake", Attachment: new("bread", 3)));
        File(created.Role, new("mailFirstSale", Sold: "wolfPelt", Gold: 120));
        File(created.Role, new("mailWelcome"));
    }

    public void Hear(RoleEntered entered) => ShowCount(entered.Role);

    static void File(Role role, Letter letter)
    {
        var box = role.Get<Mailbox>();
        // LastId only rises, even when letters are discarded. If letter 3 is deleted the next one
        // is 4, so an old id held by a client finds nothing instead of a different letter.
        box.Letters.Add(letter with { Id = ++box.LastId });
    }

    static void ShowCount(Role role)
    {
        if (role.Get<Mailbox>().Letters.Count is > 0 and var count)
            role.Send(Line.Ok(150, "pm", count));
    }

    // In some commands a comma follows the number.
    static Letter Find(Role role, string id) =>
        role.Get<Mailbox>().Letters.Find(letter => $"{letter.Id}" == id.TrimEnd(',')) ?? throw new Refusal("mailGone");

    [Command("email", refusedAs: 360)]
    static Line List(Role role) =>
        Line.Ok(
            360,
            role.Purse,
            role.Get<Mailbox>()
                .Letters.OrderByDescending(letter => letter.Id)
                .Select(letter => (letter.Id, letter.Kind, letter.WasRead, "readmail"))
        );

    [Command("readmail")]
    static Line Read(Role role, string id)
    {
        var letter = Find(role, id);
        // Set before the reply is built, which therefore already reports the letter as read.
        letter.WasRead = true;
        return Line.Ok(
            362,
            letter.Id,
            letter.Kind,
            letter.Sold is null ? letter.Body : Cells.List(letter.Body, letter.Sold, letter.Gold),
            letter.WasRead,
            letter.Attachment is null ? null : "takemail",
            letter.Attachment?.Key
        );
    }

    // The amount that follows is the client's word, and counts for nothing.
    [Command("getem")]
    static Line TakeGold(Role role, string kind, string id) => Take(role, id);

    [Command("takemail")]
    static Line Take(Role role, string id)
    {
        var letter = Find(role, id);
        if (letter.Attachment is { } goods)
        {
            role.Receive(goods);
            role.Send(Line.Ok(1).Saying("mailGoodsTaken", goods.Key));
        }
        if (letter.Gold > 0)
            role.Earn(letter.Gold);
        // Discarding comes last, so a fault while handing out the goods or gold would leave the
        // letter in the box.
        return Discard(role, letter);
    }

    [Command("delm")]
    static Line Delete(Role role, string id)
    {
        var letter = Find(role, id);
        Require(letter.IsPlain, "mailNotEmpty");
        return Discard(role, letter);
    }

    static Line Discard(Role role, Letter letter)
    {
        role.Get<Mailbox>().Letters.Remove(letter);
        return Line.Ok(364, letter.Id);
    }
}
