namespace Alderwake.Client.Combat;

/// <summary>A skill's or a status's effect: lent by the model pool, placed on a target, and given back when its time is up.</summary>
public abstract class AbstractVfx : Component
{
    int uses;
    bool onLoan;
    bool isHidden;

    public VFXData mVfxData { get; private set; } = null!;

    /// <summary>Whether this client reports the outcome.</summary>
    public bool isOwner { get; protected set; }

    public AbstractNpc attacker { get; private set; } = null!;

    /// <summary>The key of the fight bar that the attacker's action began with.</summary>
    public OperateInfo? slot { get; private set; }

    public float SetSpeed { get; private set; } = 1;

    /// <summary>The seconds after which it ends in any case.</summary>
    public float delayTime { get; set; } = 5;

    public Loan ThisUse => new(this, uses);

    protected static FightProxy mFightProxy => FightProxy.Instance;

    protected static bool PlayerHasFallen => UserData.Instance.CurrentHP == 0;

    protected float timer { get; set; }

    /// <summary>The skill that it belongs to. The attacker may have gone on to another by the time it lands.</summary>
    protected string? skillID { get; private set; }

    /// <summary>Borrows the row's effect and starts it, unless one of the two actors has gone by the time it arrives.</summary>
    /// <param name="prepare">Called before the effect is told its target.</param>
    public static void Start(
        VFXData row,
        AbstractNpc attacker,
        bool owned,
        AbstractNpc target,
        float existTime,
        Action<AbstractVfx>? prepare = null
    ) => ModelManager.Instance.AsynLoadModel(row.VFXPath, model =>
        {
            if (!attacker.IsRunning || !target.IsRunning)
            {
                ModelManager.Instance.Enqueue(model);
                return;
            }
            var effect = model.Require<AbstractVfx>();
            effect.Init(row, attacker, owned);
            prepare?.Invoke(effect);
            effect.Attacker(attacker.Placement);
            effect.SetTarget(target, existTime);
        });

    public void Init(VFXData data, AbstractNpc Attacker, bool isown)
    {
        (mVfxData, attacker, isOwner, slot, SetSpeed) = (
            data,
            Attacker,
            isown,
            Attacker.currentSlot,
            Attacker.attakerSpeed
        );
        (skillID, timer, isHidden, onLoan) = (Attacker.currentSkillID, 0, false, true);
        uses++;
    }

    /// <summary>Places it for its target and plans its end.</summary>
    public abstract void SetTarget(AbstractNpc target, float existTime);

    public virtual void Attacker(Placement attacker) { }

    /// <summary>Undoes what it did to its target. Runs once in each use, however that ends.</summary>
    public virtual void BeforeEnqueVfx() { }

    /// <summary>Plans its end; 0 means the next frame. The earliest plan holds.</summary>
    public void EnqueVfx(float time)
    {
        if (time != 0)
            delayTime = time;
        StartSequence(ReturnAfter(time));
    }

    /// <summary>Reports a hit by the skill on the key that began this use.</summary>
    public void ReportHit(string? npcID) => mFightProxy.RequestSkillHurt(npcID, slot?.keyID);

    /// <summary>Reports a hit by the attacker's skill, if that is a monster.</summary>
    protected void ReportMonsterHit(AbstractNpc struck) =>
        (attacker as Monster)?.SendMonstergwkCmd(struck.NpcID, skillID, attacker.NpcID);

    /// <summary>Goes with an actor from now on, this far above its feet and facing its way.</summary>
    protected void Ride(AbstractNpc actor, float height)
    {
        Placement.Position = actor.Placement.Position + Vector3.UnitY * height;
        Owner.SetParent(actor.Owner, keepWorld: true);
        Placement.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (isHidden || !(timer > delayTime || (isOwner && PlayerHasFallen)))
            return;
        isHidden = true;
        EnqueVfx(0);
    }

    /// <summary>Being switched off cancels its planned end, as when its target is hidden, so that ends it too.</summary>
    protected override void OnDisabled()
    {
        if (!Undo())
            return;
        var use = uses;
        CallLater(0, () =>
        {
            if (use == uses)
                ModelManager.Instance.Enqueue(mVfxData.VFXPath, Owner);
        });
    }

    IEnumerable<Wait> ReturnAfter(float time)
    {
        yield return Wait.Seconds(time);
        Return();
    }

    void Return()
    {
        if (Undo())
            ModelManager.Instance.Enqueue(mVfxData.VFXPath, Owner);
    }

    bool Undo()
    {
        if (!onLoan)
            return false;
        onLoan = false;
        BeforeEnqueVfx();
        return true;
    }

    /// <summary>One use of an effect. It may be kept: once the use is over it no longer touches the object.</summary>
    public readonly record struct Loan(AbstractVfx? Effect, int Use)
    {
        /// <summary>Ends the use at once, if it is still going on and shows that row's template.</summary>
        public void EndIfOf(VFXData row)
        {
            if (Effect.IsLive() && Effect.uses == Use && Effect.mVfxData.VFXPath == row.VFXPath)
                Effect.Return();
        }
    }
}
