using Alderwake.PracticeServer;

namespace Alderwake.Testing;

/// <summary>Sets up fights, and tells what a player sees of them.</summary>
public static class Fighting
{
    /// <summary>Open ground, too far from any lair for its dwellers to join in.</summary>
    public static readonly Vector3 Arena = new(28, 0, -18);

    public static TestGame InField(int hero = 0, int? level = null, Action<Role>? arrange = null) =>
        TestGame.InVillage(hero: hero, level: level, arrange: role =>
        {
            ToField(role);
            arrange?.Invoke(role);
        });

    public static void ToField(Role role) => (role.Room, role.Position) = ("w2/field", Arena);

    extension(TestGame game)
    {
        public OtherNpcController Actors
        {
            get
            {
                game.Enter();
                return Stage.FindComponent<OtherNpcController>()!;
            }
        }

        /// <summary>The numbers and words that float over actors just now, read back into English.</summary>
        public List<string> Floating
        {
            get
            {
                game.Enter();
                var english = Run.Current.Language == DeviceLanguage.English;
                return
                [
                    .. Stage
                        .FindComponents<CutBlood>()
                        .Select(number => number.Owner.Require<WorldTextLabel>().Value)
                        .Select(shown => english ? shown : Interpreter.Current.Readings(shown).First()),
                ];
            }
        }

        /// <summary>Lets a monster loose, this far ahead of the avatar and to its right, and waits until it shows.</summary>
        public Creature Meet(string breed, float ahead = 2, float right = 0)
        {
            var place = game.Avatar.Placement.Position + new Vector3(right, 0, ahead);
            var creature = game.Realm.Feature<Wilds>().Release(game.Role.Room, breed, place);
            game.WaitUntil(() => game.ModelOf(creature) is not null);
            game.WaitFrames(2);
            return creature;
        }

        public Placement? ModelOf(object fighter) => game.Actors.RetriveTarget($"{fighter}");

        public void Select(object fighter)
        {
            game.TapAt(game.PointOnModel(game.ModelOf(fighter)!));
            game.WaitUntil(() => game.Avatar.TargetNpc?.NpcID == $"{fighter}" && game.Shows("otherNameText"));
        }

        /// <summary>Taps a key of the fight bar as soon as it is ready.</summary>
        public void UseKey(string name)
        {
            game.WaitUntil(() => game.Find<OperateIcon>(name) is { mCanUse: true, timer: <= 0 }, 20);
            game.Tap(name);
        }

        public void Slay(IFighter target)
        {
            for (var swings = 0; target.IsAlive; swings++)
            {
                Assert.True(swings < 30, $"{target} still stands.");
                game.UseKey("Attack");
                game.Wait(0.65f);
            }
        }
    }
}
