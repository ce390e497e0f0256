/*
 * Plays a game from registration to a purchase, gathers the secrets that arise on the way, and
 * then searches the player's files and the log for them. The secrets must be read while the game
 * runs, since they come from its live state. The search comes after the game is disposed and both
 * stores are flushed, so that it reads finished files.
 */
using System.Text;
using System.Text.RegularExpressions;
using Alderwake.Playthroughs.Login;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Soundness;

public class SecretTests
{
    const string Password = "tulip7Q";

    [Fact]
    public void A_whole_play_leaves_no_secret_in_the_clear()
    {
        // The player's folder lies inside the keeper's, and the keeper outlives the inner game, so
        // the files can still be read at the end.
        using var keeper = TestGame.Blank();
        List<string> secrets = [Password];
        var game = keeper.StartAnother(dataFolder: Path.Combine(keeper.DataFolder, "player"));
        using (game)
        {
            game.Tap("Register");
            game.WaitFrames();
            // The diagnostics are usually silent, but must be fit to be switched on.
            Debug.IsDebugModel = true;
            game.FillForm("newbie", Password);
            game.CreateRole("Ann");
            var role = game.Role;
            // The token is looked for both as sent and as its decoded text, without the colon at
            // its end.
            secrets.AddRange(
                NetManager.tokenValue!,
                Encoding.UTF8.GetString(Convert.FromBase64String(NetManager.tokenValue!)).TrimEnd(':')
            );
            // The game servers' password is no secret in itself: it is the role's number.
            secrets.Add(game.Sent.Single(command => command.StartsWith("pay_reg")));

            GrandTour.Equip(role);
            game.Wait(2);
            GrandTour.Play(game);

            // With the page down the purchase report stays in the secret store, where its token
            // can be read.
            game.Realm.Feature<CityShop>().PageIsDown = true;
            foreach (var target in (string[])["taskMenu", "shopCityButton", "Diamonds", "$0.99", "Pretend to pay"])
                game.Tap(target);
            game.WaitFor(Localization.Text("floatText6"));
            var report = SecretStore.Current.GetString($"googleOrderId|{role.BareId}");
            secrets.AddRange(Regex.Match(report, @"token=(\w+)").Groups[1].Value, "purchaseToken", "token=");
            // Puts the practice server's save among the searched files.
            game.Realm.Saved.Save(Path.Combine(game.DataFolder, ServerOptions.SaveFileName));
        }

        // The stores write off the game thread: once both have written, no half-made file lies in the folder.
        Assert.True(KeyValueStore.Current.Flush() && SecretStore.Current.Flush());
        var writings = Directory
            .GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.ReadAllText);
        writings["the log"] = string.Join('\n', game.Logged);
        // Shows that the log was really filled; an empty one would pass the search below without
        // proving anything.
        Assert.Contains("has bought", writings["the log"]);
        Assert.Empty(
            from writing in writings
            from secret in secrets
            where writing.Value.Contains(secret) || writing.Value.Contains(Uri.EscapeDataString(secret))
            select $"{secret} stands in {writing.Key}"
        );
    }
}
