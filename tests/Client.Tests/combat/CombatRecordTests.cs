/*
 * Decodes single lines from the server, and a few table rows, and checks the fields that come out.
 * A line's fields are parted by bars: the message number, a flag for success, then the contents,
 * which are divided further by ^, ~ and *. Decode and AssertDropped come from RecordTest, which
 * also supplies the texts that the keys one, two, axe and ore stand for. The cases mostly probe
 * the edges, where a field is empty, missing, unknown or of the wrong form.
 */
namespace Alderwake.Client.Tests.Combat;

public sealed class CombatRecordTests : RecordTest
{
    /// <summary>
    /// A known key becomes its text, and one^12 fills the template to give (12). Rex has no text
    /// and stays as it came, while two^1^2, with two arguments, gives no name. A place of four
    /// numbers uses the first three; one that is empty or has only two gives a z of 0.
    /// </summary>
    [Theory]
    [InlineData("axe~wolf~99~0~5~10.5*0*-3.25~~7 0~9", "AXE", -3.25f, "7 0")]
    [InlineData("one^12~wolf~99~0~5~4*5~~~9", "(12)", 0, null)]
    [InlineData("Rex^12~wolf~99~0~5~~~~9", "Rex^12", 0, null)]
    [InlineData("two^1^2~wolf~99~0~5~1*2*3*4~~~9", null, 3, null)]
    public void A_monster_has_a_name_a_place_and_perhaps_an_owner(string item, string? name, float z, string? owner)
    {
        var monster = Decode<NotifyMonsterBornMsg>($"2039|1||m 1~{item}").newMonster!;
        Assert.Equal((name, z, owner), (monster.MonsterName, monster.MonPos.Z, monster.followId));
        Assert.Equal(
            (MonsterInfo.MonsterGradeType.SPECIAL_MONSTER_TYPE, MonsterType.BIRD),
            (monster.MGradeType, monster.type)
        );
    }

    /// <summary>
    /// Only the mark 1 puts a player in a team: 2 does not, and neither does a missing mark, which
    /// also leaves the difficulty at 0.
    /// </summary>
    [Theory]
    [InlineData("~1~3", true, 3)]
    [InlineData("~2~1", false, 1)]
    [InlineData("", false, 0)]
    public void Another_player_is_in_a_team_unless_it_is_two(string end, bool inTeam, int difficulty)
    {
        // The leading ^ makes an empty first entry, which must not count as a player. The empty y
        // between 1.5 and -2 is read as 0.
        var player = Assert.Single(
            Decode<NotifyNetPlayerMsg>($"53|1||^w1~7 0~Ann~1.5~~-2~4~0.5~12{end}").otherPlayerDataList
        );
        Assert.Equal(
            ("7 0", new Vector3(1.5f, 0, -2), 4, 0.5f, "12", inTeam, difficulty),
            (
                player.playerID,
                player.position,
                player.heroIndex,
                player.blood,
                player.level,
                player.teamState,
                player.CurrentGameLevel
            )
        );
    }

    /// <summary>
    /// A line without a field for the hero gives -1, so that it is not taken for hero 0.
    /// </summary>
    [Theory]
    [InlineData("84|1||a|2|b|4", ActionParamEnum.ATTACK2, 4)]
    [InlineData("88|1||a|1|b", ActionParamEnum.ATTACK1, -1)]
    [InlineData("87|1||a|4", ActionParamEnum.JUMP, -1)]
    public void Attacks_are_counted_from_one_and_jumps_are_not(string line, ActionParamEnum action, int hero)
    {
        var attack = Decode<NotifyUpdateAttackMsg>(line);
        Assert.Equal((action, hero), (attack.attackerAction, attack.heroIndex));
    }

    [Fact]
    public void A_hit_has_two_sides_and_a_status()
    {
        var hit = Decode<NotifyUpdateHurtMsg>("80|1||a^swing^2~^1*2*3^0.9|b^2~x~13^120^1*2*3^-0.1|3^2");
        // An effect that is empty or no number becomes -1 and keeps its place in the list.
        Assert.Equal([2, -1], hit.mAttackInfo!.attackTypes!.Select(effect => (int)effect));
        Assert.Equal([2, -1, 13], hit.mHurtedInfo!.hurtEffects!.Select(effect => (int)effect));
        // The damage of 120 is turned into a loss of -120, and a share of life below zero is
        // raised to 0.
        Assert.Equal(
            (0.9f, -120, 0),
            (hit.mAttackInfo.hpPercent, hit.mHurtedInfo.hurtNumber, hit.mHurtedInfo.hpPercent)
        );
        Assert.Equal((3, 2), (hit.hurtEffectInfo!.effectID, hit.hurtEffectInfo.freezetimerOrDistance));
        Assert.Null(Decode<NotifyUpdateHurtMsg>("91|1||a").mHurtedInfo);
    }

    /// <summary>
    /// An unknown kind still counts, as -1, but without an amount there is no effect at all.
    /// </summary>
    [Theory]
    [InlineData("5^120", 5, "-120")]
    [InlineData("x^7", -1, "-7")]
    [InlineData("5^", null, null)]
    public void Lasting_damage_needs_an_amount(string field, int? kind, string? amount)
    {
        var effect = Decode<NotifyMonsterHpMsg>($"21|1||m 1|0.5|{field}").cutBloodHurtEffect;
        Assert.Equal((kind, amount), ((int?)effect?.hurtEffects.Single(), effect?.cutBloodValue));
    }

    [Fact]
    public void The_bar_keeps_the_places_of_empty_keys_and_a_potion_answer_names_the_last_key()
    {
        // Empty entries hold their places as null, so a key's index is its place on the bar. The
        // line splits into seven pieces and the list has six, without the last empty one. The
        // entry that is a bare 3 is a key with no icon and zeros.
        var keys = Decode<QueryFightOperateMsg>("70|1||^1~bash~use~4^2~red~drink~0~12^3^^^").operates;
        Assert.Equal(
            [null, "SKILL_KEY ICON/bash 4 0", "YAO_KEY ICON/red 0 12", "SKILL_KEY  0 0", null, null],
            keys.Select(key => key is null ? null : $"{key.keyType} {key.IconPath} {key.CDTime} {key.Number}")
        );

        // This has to come before a key is chosen below: the answer's skillID is taken from
        // currentQuickKey and not from the line.
        Assert.Null(Decode<RetEatBuffResultMsg>("96|1").skillID);
        UserData.Instance.currentQuickKey = keys[2];
        var drunk = Decode<RetEatBuffResultMsg>("96|1|one^axe|1^50^11");
        Assert.Equal(("red", 11, "(AXE)"), (drunk.skillID, drunk.surpNumber, drunk.RetDesc));
    }

    [Fact]
    public void An_option_takes_its_texts_from_its_keys_or_from_the_skill_table()
    {
        var options = Decode<QuickOptionsMsg>("226|1||^p~axe~~3~ore~other^q~axe^unknown~axe~x~~ore~perform").options;
        // Positions count from 1 because the empty first entry takes up 0. The third option stays
        // empty although its entry holds axe and ore, as the skill table has no skill called
        // unknown.
        Assert.Equal(
            [(1, "ICON/axe", "AXE", "ORE"), (2, "ICON/axe", "", ""), (3, "", "", "")],
            options.Select(option => (option.indexPos, option.iconPath, option.name, option.desc))
        );
    }

    [Theory]
    [InlineData("0", true, false)]
    [InlineData("1", false, true)]
    [InlineData("2", false, false)]
    [InlineData("", false, false)]
    public void Some_table_flags_are_true_for_zero_and_others_for_one(string flag, bool forZero, bool forOne)
    {
        // One flag fills all eight flag columns of the two rows. An empty flag is not read as 0,
        // so it makes none of them true.
        var skill = new SkillData($"s\t\t\t\t15\t3\t{flag}\t1\t8001\t{flag}\t{flag}\t\t2\t10");
        var effect = new VFXData($"8001\t\tVFX/x\t\t{flag}\t\t\t0.5\t3\t{flag}\t{flag}\t{flag}\t{flag}");
        Assert.All([skill.singleAttack, effect.isNormalAttack, effect.canUseSameVfx], read =>
            Assert.Equal(forZero, read)
        );
        Assert.All(
            [
                skill.isReportHurt,
                skill.isBuffSkill,
                effect.isSingle,
                effect.parentIsvfxOriTran,
                effect.positionIsvfxOriTran,
            ],
            read => Assert.Equal(forOne, read)
        );
    }

    [Theory]
    [InlineData(true, 70, 222, 226, 2003, 2039)]
    [InlineData(false, 20, 21, 53, 54, 56, 58, 59, 80, 83, 84, 85, 93, 94, 95, 96, 97, 2018, 2038)]
    public void A_flag_of_two_is_a_success_for_few(bool success, params int[] numbers) =>
        Assert.All(numbers, number => Assert.Equal(success, Decode<IMsg>($"{number}|2").Succeed));

    /// <summary>
    /// Each line has a single fault, such as an id without its space, a word for a number, or a key
    /// in the seventh place. The hit's place of two numbers is refused here, while a monster's is
    /// let through above.
    /// </summary>
    [Theory]
    [InlineData("2038|1||m3")]
    [InlineData("2003|1||m 1~^m 2~~~grade")]
    [InlineData("80|1|||b^^5^1*2")]
    [InlineData("93|1||4.5")]
    [InlineData("95|1||a^^x")]
    [InlineData("95|1||a^unknown^x^b")]
    [InlineData("70|1||^^^^^^7~bash")]
    [InlineData("222|1||0^1^2")]
    public void A_malformed_line_is_dropped(string line) => AssertDropped(line);
}
