/*
 * Checks how text, tables and player settings are read, and what is used instead when the input is
 * wrong. Most tests start a blank game, in some cases with a chosen device language, and then ask
 * Localization, DataManager, the number translations, UserData or TimerUtil for a value. The
 * binary table test writes its own files and points MetaDataManager at them. Expected values
 * depend on the game's content tables as well as on the code.
 */
using Alderwake.Client.Core.dorv;
using static Alderwake.Client.Core.NumberStringTranslateUtil;

namespace Alderwake.Client.Tests.Core;

public sealed class TextAndTableTests
{
    /// <summary>
    /// Lines split at \n alone, so the \r and the leading space stay in the text. The first text
    /// for a key wins: a keeps " one\r" and b keeps "two". A line without a separator, an empty key
    /// and an empty text are skipped, which is why the second "late" can still set "three".
    /// </summary>
    [Fact]
    public void The_last_field_is_the_text_of_all_keys_before_it() =>
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["a"] = " one\r",
                ["b"] = "two",
                ["c"] = "two",
                ["late"] = "three",
            },
            Localization.Parse("a| one\r\n\nb||c|a|two\nalone\nlate|\n|orphan\nlate|three\nb|again")
        );

    /// <summary>
    /// The choice of English is stored during the first start, which stays Chinese, and shows in
    /// the second. The third start has another device language, so the choice no longer counts. A
    /// device language outside the known ones gives English.
    /// </summary>
    [Fact]
    public void A_chosen_language_applies_from_the_next_start_until_the_devices_changes()
    {
        using var keeper = TestGame.Blank();
        Assert.Equal("魔法师", Start(DeviceLanguage.SimplifiedChinese, choose: CurrentLanguageType.language_en));
        Assert.Equal("Mage", Start(DeviceLanguage.SimplifiedChinese));
        Assert.Equal("魔法師", Start(DeviceLanguage.TraditionalChinese));
        Assert.Equal("Mage", Start(DeviceLanguage.Other));

        string Start(DeviceLanguage device, CurrentLanguageType? choose = null)
        {
            // The starts share one data folder, which carries the stored choice from one to the
            // next.
            using var game = TestGame.Start(null, device, dataFolder: Path.Combine(keeper.DataFolder, "kept"));
            // Settles the language of this start before a choice is stored, so the choice can only
            // affect a later one.
            _ = Localization.Instance;
            if (choose is { } choice)
                StoredSettings.SetInt(Localization.ChoiceKey, (int)choice);
            return DataManager.Instance.RetrivePlayerHeroInfo(1)!.Job;
        }
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "RingCloak")]
    [InlineData(DeviceLanguage.SimplifiedChinese, "戒指披风")]
    [InlineData(DeviceLanguage.TraditionalChinese, "戒指 披風")]
    public void Each_language_has_its_tables_and_its_way_to_join_words(DeviceLanguage language, string joined)
    {
        using var game = TestGame.Blank(language);
        // Empty parts between the asterisks are skipped. The known words are joined with a space
        // in Traditional Chinese and without one in the other two.
        Assert.Equal($"<color=#93FE00FF>{joined}</color>", SetPrefixName("ring**cloak*", 9));
        Assert.Equal([0, 1, 2, 3, 4], DataManager.Instance.RetriveWholePlayerHeroData().Keys);
        Assert.Equal("w1", DataManager.Instance.RetriveMapDataBySceneName("nowhere")!.Scenename);
        // \z, unlike $, does not allow a line break at the end, so a version read with its newline
        // would fail.
        Assert.Matches(@"\A\S+\z", DataManager.Instance.currentVersion);
        Assert.DoesNotContain(game.Logged, entry => entry.Kind == LogKind.Error);
    }

    [Fact]
    public void A_table_loses_only_its_bad_rows()
    {
        using var game = TestGame.Blank();
        // The header is skipped by count. "six" is no number and loses its row, the second 5 gives
        // way to the first, and the short row 7 keeps defaults for its missing fields. A written
        // speed of 2 reads as 2.4.
        string[] lines = ["header", "5\twolf\t\t\t\t2", "six\tboar", "5\timp", "7"];
        var rows = lines.Rows(1, line => new NPCHeroInfo(line)).By(row => row.HeroIndex);
        Assert.Equal(
            [(5, "wolf", 2.4f), (7, null, 0)],
            rows.Values.Select(row => (row.HeroIndex, row.ModelIDKey, row.MoveSpeed))
        );
    }

    [Fact]
    public void Numbers_out_of_range_fall_back()
    {
        using var game = TestGame.Blank(DeviceLanguage.English);
        // The pairs 3 and 7, 8 and 11, 12 and 18 are the ends of the bands for icons 2, 3 and 4.
        // Anything below 3 or above 18 gets icon 1.
        int[] grades = [-1, 2, 3, 7, 8, 11, 12, 18, 19];
        Assert.Equal("112233441", string.Concat(grades.Select(grade => RetriveGradeIcon(grade)[^1])));
        Assert.Equal(
            ["<color=#C8C4C1>", "<color=#3EA5FBFF>"],
            [RetriveOnSaleGoodsColor(19), RetriveOnSaleGoodsColor(3)]
        );
        Assert.Equal(
            ["Cloak", "Head", "<color=red>***-1***</color>"],
            [RetriveBodyPosition(12), RetriveBodyPosition(13), RetriveBodyPosition(-1)]
        );
        Assert.Equal(
            ["ICON/shengdianqishi", "", "Material"],
            [RetriveHeroIcon(7), RetriveHeroJob(5), RetrivePropType(4)]
        );
    }

    [Fact]
    public void The_player_survives_an_unknown_class_and_an_id_without_an_index()
    {
        using var game = TestGame.Blank();
        var user = UserData.Instance;
        user.SetHeroIndex = 1;
        user.SetUserUniqueID("1234 5");
        // The id is cut at the space. An id without one, such as "99" below, is kept whole.
        Assert.Equal((6f, 1.1f, "1234"), (user.stickMoveSpeed, user.smallCD, user.UserUniqueIDNoIdx));
        user.SetHeroIndex = 42;
        user.SetUserUniqueID("99");
        Assert.Equal((null, 0.7f, "99"), (user.playerHeroInfo, user.smallCD, user.UserUniqueIDNoIdx));
    }

    /// <summary>
    /// Time left is rounded up to whole seconds: 90 less 29.5 is 60.5, shown as 01:01. Hours appear
    /// once there are some, and an overdue timer stays at 00:00.
    /// </summary>
    [Theory]
    [InlineData(90, 30, "01:00")]
    [InlineData(90, 29.5, "01:01")]
    [InlineData(10805, 0, "03:00:05")]
    [InlineData(5, 60, "00:00")]
    public void A_timer_follows_the_wall_clock(int length, double passed, string left)
    {
        using var game = TestGame.Blank();
        TimerUtil.StartTime("brew", length);
        game.Playground.Clock.Advance(TimeSpan.FromSeconds(passed));
        Assert.Equal(left, TimerUtil.ParseSurplusSeconds("brew"));
    }

    [Fact]
    public void A_binary_table_is_read_back_by_id_and_a_broken_one_is_refused()
    {
        using var game = TestGame.Blank();
        var (made, used) = ($"{game.DataFolder}/made", $"{game.DataFolder}/used");
        FileHelper.CreateFolder(made);
        MetaDataManager.WriteDataToFile(
            new SkillTable_ARRAY
            {
                items =
                [
                    new() { id = 9 },
                    new()
                    {
                        id = 4,
                        hitpoints = [7],
                        spawnobj_array = new() { spawnid = 2 },
                    },
                ],
            },
            $"{made}/skilltable.raw"
        );
        // Copying changes .raw to the .bytes extension that the table is loaded with, makes the
        // target folder, and accepts backslashes in its path.
        FileHelper.CopyFolder(made, used.Replace('/', '\\'), ".bytes");
        MetaDataManager.OVERRIDE_DATA_PATH = used;
        // Ids come back in the order they were written, not sorted.
        Assert.Equal([9u, 4u], MetaDataManager.GetAllDataIds<SkillTable>());
        Assert.StartsWith(
            "id: 4\nhitpoints[0]:7\nspawnobj_array: spawnid: 2\nhitpoints: \n",
            $"{MetaDataManager.GetDataById<SkillTable>(4)}"
        );
        Assert.Empty(MetaDataManager.GetAllDataIds<UserData>());

        FileHelper.SaveBytes($"{used}/skilltable.bytes", [0x0A, 0x7F, 1]);
        // Drops the table that was loaded above. Without this the lookup could be answered from
        // memory and never meet the broken file.
        MetaDataManager.ReleaseData<SkillTable>();
        Assert.Throws<InvalidDataException>(() => MetaDataManager.GetDataById<SkillTable>(4));
    }
}
