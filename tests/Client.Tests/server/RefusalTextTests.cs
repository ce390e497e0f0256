/*
 * Checks that a refused player reads a sentence in the language of the game and not a bare text
 * key. The numbers come by reflection from the command attributes on the methods of all Feature
 * classes, with the general failure tip added, so a new command is covered without a change here.
 * The first test passes each refusal through the client's own decoder, and the second lets a real
 * web call and command run through the server.
 */
using System.Reflection;
using System.Text;
using Alderwake.PracticeServer;

namespace Alderwake.Client.Tests.PracticeServing;

public sealed class RefusalTextTests
{
    /// <summary>Every number under which the server refuses something.</summary>
    static IEnumerable<int> RefusalNumbers() =>
        typeof(Feature)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)))
            .SelectMany(type =>
                type.GetMethods(
                    BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
                )
            )
            .SelectMany(method => method.GetCustomAttributes<CommandAttribute>())
            .Select(command => command.RefusedAs)
            .Append(CommandAttribute.FailureTip)
            .Distinct()
            .Order();

    [Theory]
    [InlineData(DeviceLanguage.English, "en")]
    [InlineData(DeviceLanguage.SimplifiedChinese, "cn")]
    [InlineData(DeviceLanguage.TraditionalChinese, "cf")]
    public void No_refusal_shows_a_text_key(DeviceLanguage device, string language)
    {
        using var game = TestGame.Blank(device);
        // Failures are gathered and compared at the end, so that one run names every number that
        // is wrong.
        var shown = new List<string>();
        foreach (
            var line in RefusalNumbers()
                .Select(number => $"{new Refusal("practiceBadCommand").ToLine(number, language)}")
        )
        {
            // A tip shows the record's description.
            string? description;
            try
            {
                description = (DeserializeMsg.Deserialize(line) ?? throw new FormatException("no record")).RetDesc;
            }
            catch (FormatException lost)
            {
                // A line that the client cannot read would show the player nothing at all, so it
                // counts as a failure like a bare key.
                shown.Add($"{line} is lost: {lost.Message}");
                continue;
            }
            // A text is also wrong if it still holds the three stars, even when it is no key.
            if (Localization.IsKey(description) || description?.Contains("***") == true)
                shown.Add($"{line} shows {description}");
        }
        Assert.Empty(shown);
    }

    [Theory]
    [InlineData(DeviceLanguage.TraditionalChinese, "目前無法進行該任務。")]
    [InlineData(DeviceLanguage.SimplifiedChinese, "当前无法进行该任务。")]
    [InlineData(DeviceLanguage.English, "That task is not open to you.")]
    public async Task A_player_is_refused_in_the_language_of_the_game(DeviceLanguage language, string said)
    {
        using var game = TestGame.Blank(language);
        var role = game.NewRole("Mei");
        var token = game
            .Realm.Saved.Accounts.Single(account => account.Id == role.AccountId)
            .IssueToken(game.Realm.Now);
        // The command below carries no language, so the game makes a web call first, from which
        // the server can learn it. The token goes out as Base64 with a colon after it, the form of
        // Basic credentials without a password.
        var asked = new WebCall(HttpMethod.Get, NetUrl.AccountManagerQuest + "/api/user/auth")
        {
            Token = Convert.ToBase64String(Encoding.UTF8.GetBytes(token + ":")),
        }.Start();
        game.WaitUntil(() => asked.IsCompleted);
        // Had the call failed, the wrong language below would hide the true cause.
        Assert.Null((await asked).Error);
        Assert.EndsWith($"|0|{said}", $"{game.Realm.Run(role, "task nothing")}");
    }
}
