/*
 * Keeps each role's fight bar in step with its SkillBook and its bag, and answers the commands
 * that list choices, fill a key and drink. A new role is taught its level 1 skills through Teach,
 * which fills free keys and sends the bar. A change in the bag sends the bar again if the goods
 * lie on a key, since Bar writes their count. Drink consumes a potion, starts its cooldown and
 * tells the room. Meanwhile isDrinking silences the bag handler; the flag belongs to the feature
 * and not to a role, so it covers only what is heard before Consume returns.
 */
namespace Alderwake.PracticeServer;

/// <summary>Teaches skills and keeps the fight bar: what its keys hold, and the potions drunk from it.</summary>
public sealed class QuickKeys : Feature, IHears<RoleCreated>, IHears<BagChanged>
{
    const string SkillType = "perform";
    const string PotionType = "other";
    const float PotionCooldown = 4;

    /// <summary>The answer to a potion key brings its own count.</summary>
    bool isDrinking;

    public void Hear(RoleCreated created)
    {
        // Keys fill in the order of the skill data. A fresh SkillBook has four free keys, as the
        // last two hold potions, so a fifth skill would be known but lie on no key.
        foreach (var skill in Skill.OfClass(created.Role.Hero).Where(skill => skill.Level == 1))
            Teach(created.Role, skill);
    }

    public void Hear(BagChanged change)
    {
        if (!isDrinking && change.Role.Get<SkillBook>().Keys.Contains(change.Goods.Key))
            change.Role.Send(Bar(change.Role));
    }

    /// <summary>Raises a skill by one rank. A new one is put on the first free key.</summary>
    public void Teach(Role role, Skill skill)
    {
        var book = role.Get<SkillBook>();
        // An unknown skill has rank 0, so the first lesson stores 1.
        book.Ranks[skill.Id] = book.RankOf(skill) + 1;
        // Rank 1 straight after the raise means that the skill is new. IndexOf gives -1 when no
        // key is empty; the skill is then learnt and the bar left alone.
        if (book.RankOf(skill) == 1 && Array.IndexOf(book.Keys, null) is >= 0 and var free)
        {
            book.Keys[free] = skill.Id;
            role.Send(Bar(role));
        }
    }

    static IEnumerable<Goods> PotionsOf(Role role) =>
        role.Bag.Items.Select(item => item.Goods).Where(goods => goods.Kind == GoodsKind.Potion).Distinct();

    /// <summary>An empty key is sent as its index alone, so that it can still be held and filled.</summary>
    [Command("fm", refusedAs: 70)]
    Line Bar(Role role) =>
        Line.Ok(
            70,
            role.Get<SkillBook>()
                .Keys.Select(
                    (key, index) =>
                    {
                        if (key is null)
                            return Cells.Row(index);
                        // Rounded up, so that 3.2 seconds are sent as 4 and a running cooldown is
                        // not sent as 0.
                        var cooldown = (int)Math.Ceiling(role.Condition.CooldownOf(key, Realm.Now));
                        // A key does not say what it holds: whatever is no skill's id is taken for
                        // a potion. Its count may be 0, as running out does not clear the key
                        // here.
                        return Skill.Find(key) is null
                            ? Cells.Row(index, key, "uncork", cooldown, role.Bag.CountOf(key))
                            : Cells.Row(index, key, $"cast {key}", cooldown);
                    }
                )
        );

    [Command("mtl", refusedAs: 226)]
    static Line ListChoices(Role role, string type) =>
        Line.Ok(
            226,
            type == SkillType
                ? role.Get<SkillBook>().Ranks.Keys.Select(id => Cells.Row(id, null, null, null, null, SkillType))
                : PotionsOf(role)
                    .Select(potion =>
                        Cells.Row(
                            potion.Key,
                            potion.Key,
                            null,
                            role.Bag.CountOf(potion.Key),
                            potion.Description,
                            PotionType
                        )
                    )
        );

    /// <summary>What was on another key changes places with what this one held.</summary>
    [Command("smt", refusedAs: 230)]
    static Line Choose(Role role, int index, string choice, string type)
    {
        var book = role.Get<SkillBook>();
        // Must come before Keys is indexed below.
        RequireWellFormed(index is >= 0 and < SkillBook.KeyCount);
        if (type == SkillType)
            Require(book.Ranks.ContainsKey(choice), "fightUnknownSkill");
        else
            Require(PotionsOf(role).Any(potion => potion.Key == choice), "fightNoPotion");
        // The old key is written first, while this one still holds its former content. With A on
        // key 0 and B on key 3, choosing A for key 3 puts B on key 0 and then A on key 3, so
        // nothing lies on two keys.
        if (Array.IndexOf(book.Keys, choice) is >= 0 and var former)
            book.Keys[former] = book.Keys[index];
        book.Keys[index] = choice;
        return Line.Ok(230).Saying("quickKeyChanged");
    }

    /// <summary>A potion key sends its own command and then "et". The second does the work.</summary>
    [Command("uncork")]
    static void Uncork(Role role) { }

    [Command("et", refusedAs: 96)]
    Line Drink(Role role, int index)
    {
        // An index outside the bar gives null, like an empty key. Neither matches a potion in the
        // bag, nor does a skill or a potion that has run out, so one check refuses them all.
        var key = role.Get<SkillBook>().Keys.ElementAtOrDefault(index);
        var potion = PotionsOf(role).FirstOrDefault(potion => potion.Key == key);
        Require(potion is not null, "fightNoPotion");
        Fights.RequireReady(role, potion.Key);
        isDrinking = true;
        try
        {
            Supplies.Consume(role, potion.Key);
        }
        finally
        {
            // Done even if Consume throws, or bag changes would stop refreshing the bar for all
            // roles.
            isDrinking = false;
        }
        role.Condition.StartCooldown(potion.Key, PotionCooldown, Realm.Now);
        role.Send(Line.Ok(93, Cells.List(PotionCooldown, potion.Key)));
        Realm.Players.In(role.Room).But(role).Send(Line.Ok(94, role));
        Realm.Feature<Walking>().ShowLife(role);
        // The first cell tells what was restored and the second how much: 50 life gives 0 and 50,
        // 20 mana gives 1 and 20, and 30 life with 20 mana gives 2 and 50.
        var (life, mana) = (potion.Gives.Life, potion.Gives.Mana);
        return Line.Ok(
            96,
            Cells.List(
                mana == 0 ? 0
                    : life == 0 ? 1
                    : 2,
                life + mana,
                role.Bag.CountOf(potion.Key)
            )
        );
    }
}
