using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Social;

/// <summary>The moves that playthroughs of chat, friends and teams share.</summary>
static class SocialPlay
{
    extension(TestGame game)
    {
        public void OpenChat() => game.Tap("chatWindowButton");

        public void Write(string text)
        {
            game.Type("inputContent", text);
            game.Press(Key.Enter);
        }

        public Role RoleNamed(string name) => game.Realm.FindRoleNamed(name)!;

        public void OpenProfile(string name)
        {
            game.Send($"lc {game.RoleNamed(name)}");
            game.WaitFor("Gear only");
        }

        /// <summary>The words of the open chat page, top to bottom.</summary>
        public List<string> ChatLines
        {
            get
            {
                game.WaitFrames(2);
                var lines = Stage.FindComponent<ChatLog>()!.Owner.GetAllInChildren<Text>();
                return lines.ConvertAll(text => ColourTags.Strip(text.Shown));
            }
        }

        public string Ticker => game.Find<LinkImageText>("chatText").Shown;

        /// <summary>Taps the first character after the last opening bracket of a text with links.</summary>
        public void TapLink(string id)
        {
            var text = game.Find<LinkImageText>(id);
            game.TapAt(text.WindowRectOf(text.Shown.LastIndexOf('[') + 1)!.Value.Centre);
        }
    }
}
