/*
 * Runs monsters, heroes, trajectories and effects in a blank game and checks what comes of it: the
 * animator's state, where an actor ends, and the lines that the game sent. Monster, Hero and
 * StartHaste start something that answers through a callback and return only once it has answered,
 * so a test can use the result at once. A test then gives its orders, lets game time pass with
 * Wait or WaitUntil, and looks at the outcome. xUnit makes a new instance for each case, so each
 * case has its own game, which Dispose ends.
 */
using static Alderwake.Client.Combat.ActionParamEnum;

namespace Alderwake.Client.Tests.Combat;

public sealed class ActorTests : IDisposable
{
    /// <summary>
    /// An effect row of 13 columns: a number, an empty one, a path and ten more empty ones. While
    /// it lasts, an actor's attack speed is 2 instead of 1.
    /// </summary>
    static readonly VFXData Haste = new("1\t\tSamples/Haste" + new string('\t', 10));

    readonly TestGame game = TestGame.Blank();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_monster_walks_to_a_point_and_stands_there()
    {
        var wolf = Monster("wolf");
        wolf.SetTarget(new(6, 0, 0));
        Assert.Equal("Run", StateOf(wolf));
        game.WaitUntil(() => !wolf.isWalk);
        Assert.Equal("Idle", StateOf(wolf));
        // The walk ends one unit before its point: the target is at 6 and the wolf stands at 5,
        // give or take 0.1.
        Assert.Equal(5, wolf.Placement.Position.X, 0.1);
    }

    [Fact]
    public void A_hit_does_not_cut_a_monsters_attack_short()
    {
        var wolf = Monster("wolf");
        wolf.PlayAction(ATTACK1);
        wolf.PlayAction(DAMAGE);
        Assert.Equal("Bite", StateOf(wolf));
        game.Wait(1);
        // After a second the bite is over, so the order that was ignored above now shows the hit.
        wolf.PlayAction(DAMAGE);
        Assert.Equal("Hit", StateOf(wolf));
    }

    /// <summary>
    /// Both ends of the range count as inside: 3 and 20 charge, 2.9 and 20.1 do not.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3, true)]
    [InlineData(20, true)]
    [InlineData(20.1f, false)]
    public void A_charge_in_range_is_reported_and_one_out_of_range_locks_nothing(float distance, bool charges)
    {
        var (boss, victim) = (Monster("boneking"), Hero(0, new(distance, 0, 0)));
        (boss.currentSkillID, boss.mAttackTarget) = ("npc_chongfeng", victim.Placement);
        boss.PlaySkillAction(SKILL1);
        // Out of range, paramType must still be IDLE: a refused charge may leave no action behind
        // that would hold the boss.
        Assert.Equal(charges ? SKILL1 : IDLE, boss.paramType);
        game.Wait(2.5f);
        // The line draws on both records: ann is the id in Hero's, and boneking 7 from Monster's
        // is sent with a bar in place of its space.
        Assert.Equal(charges ? ["gwk ann*|npc_chongfeng|boneking|7"] : [], game.Sent);
    }

    /// <summary>
    /// The hero starts at 8 and the wolf stands at 0, so left is the x at which the hero comes to
    /// rest. Hero 3 travels to 1 with SKILL2 and hero 4 to 0.2 with SKILL1; the other cases stay at
    /// 8. The check allows up to 0.2 less than left, but nothing more than left.
    /// </summary>
    [Theory]
    [InlineData(0, SKILL1, 8)]
    [InlineData(3, SKILL1, 8)]
    [InlineData(3, SKILL2, 1)]
    [InlineData(4, SKILL1, 0.2f)]
    [InlineData(4, SKILL2, 8)]
    public void Only_the_leap_and_the_charge_carry_a_hero_to_the_target(
        int heroIndex,
        ActionParamEnum skill,
        float left
    )
    {
        var (hero, wolf) = (Hero(heroIndex, new(8, 0, 0)), Monster("wolf"));
        hero.mAttackTarget = wolf.Placement;
        hero.PlaySkillAction(skill);
        game.WaitUntil(() => !hero.isOn);
        Assert.InRange(hero.Placement.Position.X, left - 0.2f, left);
        // isOn has already gone false here, yet the animator must still hold the skill's own
        // number.
        Assert.Equal((int)skill, hero.playerAnimator!.GetInt("Condition"));
    }

    [Fact]
    public void A_knock_back_along_x_ends_on_the_ground_at_its_distance()
    {
        var (wolf, hero) = (Monster("wolf"), Hero(0, new(-1, 0, 0)));
        hero.Face(wolf.Placement);
        // The distance counts from the hero and not from the wolf: 5 units along x from -1 end at
        // 4.
        wolf.Owner.GetOrAdd<Trajectory>().JiTui(wolf.Placement, hero.Placement, 5);
        game.Wait(0.25f);
        // A quarter of a second in, the wolf must be half a unit up, so the push is a flight and
        // not a slide.
        Assert.Equal(0.5, wolf.Placement.Position.Y, 0.05);
        game.Wait(2);
        Assert.Equal(0, Vector3.Distance(new(4, 0, 0), wolf.Placement.Position), 0.01);
    }

    /// <summary>
    /// With 0 and 0 the goal is where the jumper already stands, and even that jump has to report
    /// its landing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(-6, 0)]
    [InlineData(0, -6)]
    [InlineData(4, 4)]
    public void A_jump_lands_once_whichever_way_and_however_short(float x, float z)
    {
        var jumper = new SceneObject("Jumper");
        var landing = jumper.Add<Landing>();
        var goal = new SceneObject("Goal");
        goal.Placement.Position = new(x, 0, z);
        jumper.Add<Trajectory>().Init(goal.Placement, 3, 7);
        game.Wait(2);
        // A second report within the two seconds fails here just as a missing one does.
        Assert.Equal(1, landing.Count);
        Assert.Equal(0, jumper.Placement.Position.Y);
        Assert.InRange(Vector3.Distance(goal.Placement.Position, jumper.Placement.Position), 0, 0.5f);
    }

    [Fact]
    public void A_wall_ends_a_knock_back()
    {
        var (wolf, hero) = (Monster("wolf"), Hero(0, new(-1, 0, 0)));
        var wall = new SceneObject("Wall") { Tag = "Wall" };
        wall.Placement.Position = new(2.5f, 1, 0);
        // One unit wide around x = 2.5, the wall has its near face at 2. Unhindered, a push of 9
        // from -1 would end at 8, so a wolf between 1 and 2 was stopped by the wall.
        wall.Add<BoxCollider>().Size = new(1, 2, 4);
        hero.Face(wolf.Placement);
        wolf.Owner.GetOrAdd<Trajectory>().JiTui(wolf.Placement, hero.Placement, 9);
        game.Wait(2);
        Assert.InRange(wolf.Placement.Position.X, 1, 2);
        // A push that is cut short must still bring the wolf down to the ground.
        Assert.Equal(0, wolf.Placement.Position.Y);
    }

    [Theory]
    [InlineData("npc_chongfeng"), InlineData("gwtz")]
    public void A_move_whose_target_leaves_ends_at_rest_and_locks_nothing(string skill)
    {
        var (boss, victim) = (Monster("boneking"), Hero(0, new(9, 0, 0)));
        (boss.currentSkillID, boss.mAttackTarget) = (skill, victim.Placement);
        boss.PlaySkillAction(SKILL1);
        game.Wait(0.1f);
        // Giving the victim's model back 0.1 seconds in takes the target away while the move is
        // under way.
        victim.EnqueueModel();
        game.Wait(2.5f);
        Assert.Equal(("Idle", IDLE), (StateOf(boss), boss.paramType));
        Assert.Empty(game.Sent);
    }

    [Theory]
    [InlineData("npc_chongfeng"), InlineData("gwtz")]
    public void A_move_at_a_target_in_the_air_ends_on_the_ground(string skill)
    {
        var (boss, victim) = (Monster("boneking"), Hero(0, new(9, 0, 0)));
        // The victim floats at 0.5, so a move that took over its target's height would leave the
        // boss in the air.
        victim.Placement.Position += Vector3.UnitY / 2;
        (boss.currentSkillID, boss.mAttackTarget) = (skill, victim.Placement);
        boss.PlaySkillAction(SKILL1);
        game.WaitUntil(() => game.Sent.Count == 1, 2);
        Assert.Equal(0, boss.Placement.Position.Y);
    }

    [Fact]
    public void An_effect_without_an_actor_is_shown_in_place_and_used_again()
    {
        var meteor = DataManager.Instance.RetriveVFXByID(2003)!;
        // SingleOrDefault throws when two effects are visible, so every look also checks that
        // there is at most one. Finished effects are inactive and are passed over.
        AbstractVfx? Shown() => Stage.FindComponents<AbstractVfx>().SingleOrDefault(vfx => vfx.Owner.ActiveInScene);
        VFXManager.Instance.PlayVFX(meteor, new Vector3(3, 0, 4));
        game.WaitUntil(() => Shown() is not null);
        var first = Shown()!;
        Assert.Equal(new(3, 0, 4), first.Placement.Position);
        game.WaitUntil(() => Shown() is null);

        var wolf = Monster("wolf");
        VFXManager.Instance.PlayVFX(meteor, wolf.Owner, new(1, 0, 1), Vector3.UnitX);
        // The second use has to be the very object of the first, now a child of the wolf, and
        // visible without any wait.
        Assert.Equal((first, wolf.Owner), (Shown(), first.Owner.Parent));
    }

    [Fact]
    public void Only_the_post_of_a_chaser_draws_its_range()
    {
        var post = new SceneObject("Post").Add<MonsterPosition>();
        (post.Placement.Position, post.radius, post.aiEnum) = (new(2, 0, 5), 3, AIEnum.MONSTTER_TRACE_AI);
        post.DrawMarker();
        var range = post.Owner.GetInChildren<Model>()!;
        Assert.Equal(new(2, 0, 5), range.Placement.Position);
        // A radius of 3 gives a range that is 6 across.
        Assert.Equal(6, range.Bounds.Size.Y, 0.01);
        post.aiEnum = AIEnum.MONSTER_WANDER_AI;
        // Drawing again for another kind of AI has to remove the earlier range, not merely skip a
        // new one.
        post.DrawMarker();
        Assert.Null(post.Owner.GetInChildren<Model>());
    }

    [Fact]
    public void An_action_row_joins_its_folder_and_name_and_needs_all_columns()
    {
        const string Row = "1\t12\tslash\tClips/\t1\t2.5\t90\t0.3\t1\t0.8\t1001\t0.2\t0.5\t7\t0.1";
        var action = new ActionData(Row);
        Assert.Equal(
            ("Clips/slash", ATTACK_TYPE.ATTACK_MULTIPLE, 0.1f),
            (action.ActionPath, action.AttackType, action.SFXOccasion)
        );
        // Without a folder there is no path at all, rather than the bare name.
        Assert.Null(new ActionData(Row.Replace("Clips/", "")).ActionPath);
        // The four characters cut off are the last tab and 0.1, which leaves 14 of the 15 columns.
        Assert.Throws<FormatException>(() => new ActionData(Row[..^4]));
    }

    [Fact]
    public void A_dead_monster_stays_down_and_its_model_comes_back_clean()
    {
        var wolf = Monster("wolf");
        // Haste and fright would both last 30 seconds, so they are still at work when the wolf
        // dies, and anything they leave behind shows when the model is used again.
        var haste = StartHaste(wolf, 30);
        wolf.Scared(30);
        wolf.PlayDieAction();
        // Neither this nor the next order may bring a dead wolf back to its feet.
        wolf.ResumeNavAgent();
        wolf.PlayAction(IDLE);
        Assert.Equal("Die", StateOf(wolf));
        game.Wait(3.1f);

        // The model is back in the pool by now, so the same key yields the same actor, with
        // nothing left of its former life.
        Assert.Same(wolf, Monster("wolf"));
        Assert.Equal(("Idle", 1, wolf.moveSpeed), (StateOf(wolf), wolf.attakerSpeed, wolf.navAgent!.Speed));
        Assert.False(haste.Owner.IsWithin(wolf.Owner));
    }

    [Theory]
    [InlineData("runs out")]
    [InlineData("is replaced")]
    [InlineData("is hidden")]
    [InlineData("loses its actor")]
    public void An_effect_is_undone_and_pooled_however_it_ends(string how)
    {
        var wolf = Monster("wolf");
        var haste = StartHaste(wolf, 0.5f);
        Assert.Equal(2, wolf.attakerSpeed);
        if (how == "is replaced")
            haste.ThisUse.EndIfOf(Haste);
        else if (how == "is hidden")
            haste.Owner.Active = false;
        else if (how == "loses its actor")
            wolf.EnqueueModel();
        // Only the effect that runs out is given more than its 0.5 seconds. The others get 0.1, so
        // their end must come from what was done above and not from the clock.
        game.Wait(how == "runs out" ? 2.6f : 0.1f);
        Assert.Equal((1, ModelManager.Instance.Owner), (wolf.attakerSpeed, haste.Owner.Parent));
    }

    [Fact]
    public void An_old_loan_leaves_the_effects_next_use_alone()
    {
        var (wolf, boar) = (Monster("wolf"), Monster("boar"));
        var loan = StartHaste(wolf, 5).ThisUse;
        loan.EndIfOf(Haste);
        // The boar receives the effect object that the wolf's loan still refers to. Ending that
        // old loan once more must therefore not touch the boar's use, and its speed stays 2.
        Assert.Same(loan.Effect, StartHaste(boar, 5));
        loan.EndIfOf(Haste);
        Assert.Equal(2, boar.attakerSpeed);
    }

    [Fact]
    public void The_companion_visits_the_gold_and_returns_to_the_player()
    {
        UserData.Instance.stickMoveSpeed = 6;
        var player = Assets.Instantiate("Prefabs/Heroes/Mage")!;
        var chest = Borrow<MyPickMoneyMonster>(
            "Prefabs/Monsters/CoinChest",
            null,
            MyPickMoneyMonster.ModelKey,
            default
        );
        chest.SetTarget(new(-9, 0, 0));
        // The wolf above stops one unit before its point. The same here would be -8, so the wait
        // asks only for a little less.
        game.WaitUntil(() => chest.Placement.Position.X < -7.9f);
        // No new order is given: within three seconds the chest must come back by itself.
        game.Wait(3);
        Assert.InRange(
            Vector3.Distance(player.Placement.Position + MyPickMoneyMonster.Beside, chest.Placement.Position),
            0,
            1
        );
    }

    [Fact]
    public void The_state_machine_begins_idle_moves_on_and_never_leaves_death()
    {
        var actor = Assets.Instantiate("Prefabs/Monsters/Wolf")!.Add<MonsterActor>();
        foreach (var state in (ActorState[])[new IdleState(actor), new MoveState(actor), new DieState(actor)])
            actor.mFsm.AddState(state);
        ActorStateType Next()
        {
            // Null names no state, so the machine has to choose: idle at the start, then move, and
            // after death only death.
            actor.SwitchState(null);
            return actor.mFsm.currentState!.mStateType;
        }

        Assert.Equal([ActorStateType.IDLE_STATE, ActorStateType.MOVE_STATE], [Next(), Next()]);
        actor.mFsm.FixedSwitchState(ActorStateType.DIE_STATE);
        Assert.Equal(ActorStateType.DIE_STATE, Next());
    }

    [Fact]
    public void Every_fighter_plays_every_action_and_ends_it()
    {
        string[] monsters =
        [
            "wolf",
            "boar",
            "bandit",
            "imp",
            "skeleton",
            "skeletonmage",
            "ogre",
            "boneking",
            "treant",
            "fox",
        ];
        List<AbstractNpc> fighters =
        [
            .. monsters.Select(Monster),
            .. Enumerable.Range(0, 5).Select(index => Hero(index, default)),
        ];
        // Counts through the enumeration's values, so an action added between DAMAGE and SUMMON is
        // tested without a change here.
        for (var action = DAMAGE; action <= SUMMON; action++)
        {
            fighters.ForEach(fighter => fighter.PlayAction(action));
            Assert.All(fighters, fighter => Assert.DoesNotMatch("Idle|Run", StateOf(fighter)));
            game.Wait(1.2f);
            // Each action must be over after 1.2 seconds, or the next round would begin on an
            // unfinished one.
            Assert.All(fighters, fighter => Assert.Equal(0, fighter.playerAnimator!.GetInt("Condition")));
        }
    }

    [Fact]
    public void A_swing_holds_the_stick_and_one_cut_short_lets_go_without_a_hit()
    {
        var avatar = Assets.Instantiate("Prefabs/Heroes/Paladin")!.Add<Avatar>();
        var events = new EventLog();
        avatar.PlayAction(ATTACK1);
        Assert.True(avatar.OnAction);
        game.Wait(0.7f);
        avatar.PlayAction(ATTACK2);
        game.Wait(0.1f);
        avatar.PlayDieAction();
        Assert.False(avatar.OnAction);
        game.Wait(1);
        // The one report is that of the first swing, which had 0.7 seconds. Death cuts the second
        // off after 0.1, and the last second of waiting would reveal a late report from it.
        Assert.Equal(1, events.CountOf(GameEventType.GAME_REPORT_CALCULATE_HURT_EVENT));
    }

    static string StateOf(AbstractNpc actor) => actor.playerAnimator!.StateName;

    /// <summary>
    /// The id is the key and 7, as in "wolf 7", so two monsters of one key share it. They stand at
    /// the origin.
    /// </summary>
    Monster Monster(string key) =>
        Borrow<Monster>(
            DataManager.Instance.RetriveNpcByModelKey(key)!.CityModelPath,
            new MonsterInfo($"{key} 7~Name~{key}"),
            key,
            default
        );

    NetPlayer Hero(int index, Vector3 at)
    {
        // The index is the seventh field, after three zeros for the place; life 1 and level 5
        // follow. The id is ann whatever the index.
        var record = new OtherPlayerData($"w1~ann~Ann~0~0~0~{index}~1~5");
        var hero = Borrow<NetPlayer>(
            DataManager.Instance.RetrivePlayerHeroInfo(index)!.CityModelPath,
            record,
            $"{index}",
            at
        );
        hero.Owner.Tag = "NetPlayer";
        return hero;
    }

    /// <summary>
    /// Loads a model and returns its actor. GetOrAdd keeps an actor that a pooled model already
    /// carries, which is why borrowing again can return the same object. The place is set before
    /// Init, so Init already finds the actor there.
    /// </summary>
    T Borrow<T>(string? path, object? record, string key, Vector3 at)
        where T : AbstractNpc, new()
    {
        T? actor = null;
        ModelManager.Instance.AsynLoadModel(path, model =>
        {
            model.Placement.Position = at;
            (actor = model.GetOrAdd<T>()).Init(record, key);
        });
        game.WaitUntil(() => actor is not null);
        game.WaitFrames();
        return actor!;
    }

    AbstractVfx StartHaste(AbstractNpc actor, float seconds)
    {
        AbstractVfx? haste = null;
        AbstractVfx.Start(Haste, actor, owned: false, actor, seconds, effect => haste = effect);
        game.WaitUntil(() => haste is not null);
        return haste!;
    }

    sealed class Landing : Component, ILandingListener
    {
        public int Count { get; private set; }

        /// <summary>
        /// Counts each call, whatever isarrive says.
        /// </summary>
        public void Arrive(bool isarrive) => Count++;
    }

    /// <summary>
    /// A hero with no stick and no record, whose PlayAction goes straight to PlayActionEnd.
    /// OnAction only stores what it is given, so that the test can read it.
    /// </summary>
    sealed class Avatar : ClassHero, IOwnAvatar
    {
        public VirtualJoystick? stick => null;
        public bool OnAction { get; set; }
        public float isfastSpeed { get; set; }
        public override string NpcID => "me";
        protected override int HeroIndex => 0;

        public void ReportPosition() { }

        public override void Init(object? data, string? modelKey) { }

        public override void ShowTargetIcon() { }

        public override void PlayAction(ActionParamEnum action) => PlayActionEnd(action);
    }
}
