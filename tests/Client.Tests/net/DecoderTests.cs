/*
 * Checks DeserializeMsg, which turns a line of '|' fields into a record, and the parsers and text
 * lookups that it rests on. The message numbers are matched to their record types through a table
 * on disk, and the number parsers are held against given values or against float.TryParse. The
 * last tests cover lines that must be refused, descriptions filled in from templates, and command
 * cells. Expected texts are English, so each test case runs within an English game, which Dispose
 * closes.
 */
using System.Globalization;

namespace Alderwake.Client.Tests.Net;

public sealed class DecoderTests : IDisposable
{
    /// <summary>
    /// Only Dispose uses the field, yet the game has to be running: the texts, UserData and the
    /// team that the tests touch belong to it.
    /// </summary>
    readonly TestGame game = TestGame.Blank(DeviceLanguage.English);

    /// <summary>The record of the shortest line that the number's reader accepts.</summary>
    public static IMsg? Barest(NetMessageType number, int flag) =>
        DeserializeMsg.Deserialize(
            $"{(int)number}|{flag}" + (number == NetMessageType.RET_NPC_GUID_NEXT_ID ? new string('|', 7) : "")
        );

    [Fact]
    public void Every_number_gives_its_record()
    {
        // A row of the table is a record's name followed by its numbers, turned here into one pair
        // for each number. ToDictionary throws on a number that is listed twice, so no number can
        // claim two records.
        var expected = File.ReadLines(ProjectTree.Inside("tests", "Client.Tests", "net", "records.txt"))
            .Select(row => row.Split(' '))
            .SelectMany(row => row[1..].Select(number => (Number: int.Parse(number), Record: row[0])))
            .ToDictionary();
        // Tries 7 besides the enum's own values. A number missing from the table gives null, and
        // then the reader must give no record either.
        Assert.All(Enum.GetValues<NetMessageType>().Append((NetMessageType)7), number =>
            Assert.Equal(expected.GetValueOrDefault((int)number), Barest(number, flag: 1)?.GetType().Name)
        );
    }

    /// <summary>
    /// A null stands for a refusal: the text is parsed once to see whether it throws, and again for
    /// its value only if it does not. 2147483648 is one more than an int holds and must be refused,
    /// not wrapped round to a negative number.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("007", 7)]
    [InlineData("-12", -12)]
    [InlineData("+3", 3)]
    [InlineData("123456789", 123456789)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("12a", null)]
    [InlineData("1.5", null)]
    [InlineData("2147483648", null)]
    public void Whole_numbers_are_read_alike_however_short(string text, int? number) =>
        Assert.Equal(number, Record.Exception(() => Fields.ParseInt(text)) is null ? Fields.ParseInt(text) : null);

    /// <summary>
    /// The rows carry no expected value, because float.TryParse supplies it. 16777217 is the first
    /// whole number that a float cannot hold, so it has to round alike; 1e39 is too large for a
    /// float and has to be refused.
    /// </summary>
    [Theory]
    [InlineData("3.2")]
    [InlineData("-11.5")]
    [InlineData("0.59")]
    [InlineData("-0")]
    [InlineData("-0.0")]
    [InlineData("9999999")]
    [InlineData("1677721.7")]
    [InlineData("0.0000001")]
    [InlineData("16777217")]
    [InlineData("0.00000001")]
    [InlineData("5.")]
    [InlineData(".5")]
    [InlineData("+2.5")]
    [InlineData("1e3")]
    [InlineData(" 4")]
    [InlineData("1.2.3")]
    [InlineData("-")]
    [InlineData("1e39")]
    public void Decimals_are_read_alike_however_short(string text) => AssertReadAlike(text);

    [Fact]
    public void Short_decimals_round_as_the_general_parser_does()
    {
        // The fixed seed makes each run try the same numbers, so a failure can be repeated.
        var random = new Random(11);
        for (var i = 0; i < 20_000; i++)
        {
            // One to seven digits, padded with zeros in front, and a point after at least one of
            // them. The digits 042 with the point after the first give 0.42; with the point after
            // the last, no dot is written and 042 is read as it is.
            var digits = random.Next(1, 8);
            var number = random.Next(0, (int)Math.Pow(10, digits)).ToString($"D{digits}", CultureInfo.InvariantCulture);
            var point = random.Next(1, digits + 1);
            AssertReadAlike(
                (random.Next(2) == 0 ? "-" : "") + number[..point] + (point < digits ? "." + number[point..] : "")
            );
        }
    }

    static void AssertReadAlike(string text)
    {
        // Bits are compared instead of values, because -0 equals 0 and a lost sign would go
        // unseen. A text that parses to something infinite or to NaN counts as refused.
        var expected =
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
                ? BitConverter.SingleToInt32Bits(number)
                : (int?)null;
        // A throw becomes null, so both parsers have to agree on what they refuse as well as on
        // what they read.
        var read = Record.Exception(() => Fields.ParseFloat(text)) is null
            ? BitConverter.SingleToInt32Bits(Fields.ParseFloat(text))
            : (int?)null;
        Assert.True(expected == read, $"\"{text}\" reads {read}, not {expected}.");
    }

    /// <summary>
    /// The number and the flag must both be whole numbers. NaN in the last row is text that .NET
    /// can parse, yet it is not finite and is refused too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("x|1")]
    [InlineData("3|yes")]
    [InlineData("3|1a")]
    [InlineData("20|1||NaN")]
    public void A_line_without_its_numbers_is_refused(string line) =>
        Assert.Throws<FormatException>(() => DeserializeMsg.Deserialize(line));

    // In English "tm00" is "A teammate" and "Tips" is "Notice". A missing key shows itself, placeholders and all.
    [Theory]
    [InlineData("1|1|succ", "succ")]
    [InlineData("1|1|tm00", "A teammate")]
    [InlineData("1|1|tm00^", null)]
    [InlineData("1|1|a^b^c^d^e", null)]
    [InlineData("1|1|{0}^Tips", "Notice")]
    [InlineData("1|1|{0} {1}^tm00^Tips", "A teammate Notice")]
    [InlineData("1|1|{0} {1}^Tips^3", "Notice (3)")]
    [InlineData("1|1|{0} {1}^a^b", "a b")]
    [InlineData("1|1|{0} {1} {2}^Tips^Tips^Tips", "Tips Notice Tips")]
    [InlineData("1|1|guashou28^Bo^Tips^30", "<color=#3fbdff>Bo</color> bought your [Notice] for 30 gold.")]
    [InlineData("1|1|{0} {7} { {{x}}^a", "a {7} { {x}")]
    [InlineData("1|1|{{0}} {12} {123}} {^a", "{0} {12} {123} {")]
    [InlineData("1|1|<b>{0}</b>^a", "<b>a</b>")]
    [InlineData("1|1|<b>{0}</b>}^a", "<b>a</b>}")]
    [InlineData("5|1|{0} {1}^me^Tips", "Ann Notice")]
    [InlineData("5|1|{0} {1}^mate^x", "Bo x")]
    [InlineData("5|1|{0} {1}^stranger^x", "A teammate x")]
    [InlineData("5|1|{0}^me", null)]
    public void A_common_description_is_filled_in(string line, string? expected)
    {
        (UserData.Instance.UserUniqueID, UserData.Instance.UserName) = ("me", "Ann");
        // Lines numbered 5 take their first argument for a player's id: me is Ann by the names set
        // above, mate is Bo by this entry, and stranger is neither and becomes A teammate.
        TeamProxy.Instance.teamInfoList.Add(new("mate~Bo"));
        var description = DeserializeMsg.Deserialize(line)!.RetDesc;
        // A word that is no key comes back in red between asterisks. These marks are taken off so
        // that the rows can state the bare word.
        Assert.Equal(expected, description?.Replace("<color=red>***", "").Replace("***</color>", ""));
    }

    [Fact]
    public void An_advert_reward_is_announced_while_it_is_read()
    {
        // Made before the lines are read, because the event is raised during the reading and would
        // be missed later.
        var events = new EventLog();
        var failed = DeserializeMsg.Deserialize("162|0|plain")!;
        var rewarded = DeserializeMsg.Deserialize("162|1|20")!;
        // One event in all: the refused line raises none, and the rewarded one passes its 20 on.
        Assert.Equal([(GameEventType.GAME_JILI_VEDIO_AWARD_JINGLI, "20")], events.Raised);
        // A failure's description is always looked up, so a word that is no key shows as missing.
        Assert.Equal(
            (Localization.Instance["plain"], Localization.Text("jingli_vedio_desc")),
            (failed.RetDesc, rewarded.RetDesc)
        );
    }

    /// <summary>
    /// Somewhere is no key, so it is shown as it stands and no key is kept. Tips is one, so the
    /// title becomes Notice while the key itself stays at hand; the third part is looked up as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("go~Somewhere", "Somewhere", null, null)]
    [InlineData("go~Tips~tm00", "Notice", "Tips", "A teammate")]
    public void A_command_cell_knows_its_caption(string cell, string title, string? key, string? extra)
    {
        var command = new CommandInfo(cell, '~');
        Assert.Equal(
            ("go", title, key, extra),
            (command.Command, command.CmdTitle, command.CmdRealId, command.extraDesc)
        );
    }

    public void Dispose() => game.Dispose();
}
