namespace Alderwake.Client.Combat;

/// <summary>Anything that walks, fights and dies in the world. Its model comes from the pool and goes back there.</summary>
public abstract partial class AbstractNpc : Component, ITouchTarget
{
    protected const string PlayerTag = "Player";
    protected const float DeathSeconds = 3;

    /// <summary>The places on a half circle over the head, in an order that keeps one number clear of the next.</summary>
    static readonly int[] AnchorOrder = [4, 0, 7, 2, 8, 5, 1, 6, 3];

    readonly Queue<Vector3> cutbloodintQueue = [];

    public abstract string? NpcID { get; }

    /// <summary>The id of the player that it follows.</summary>
    public virtual string? followId => null;

    public AnimationPlayer? playerAnimator => field ??= Owner.Get<AnimationPlayer>();
    public bool isDie { get; set; }

    /// <summary>Whether it was hit within the last half second.</summary>
    public bool isDamage { get; set; }

    /// <summary>The id of the last effect on it that does not stack, or 0.</summary>
    public int CurrentSkillState { get; set; }

    /// <summary>From the player, as of the last time that targets were ranked.</summary>
    public float distance { get; set; }

    public float attakerSpeed { get; set; } = 1;
    public string? currentSkillID { get; set; }

    /// <summary>The key of the fight bar that began the present action; another may be tapped before it lands.</summary>
    public OperateInfo? currentSlot { get; set; }

    public string? TemplatePath { get; set; }
    public float moveSpeed { get; protected set; }
    public float modelHight { get; protected set; }
    public float modelWidth { get; protected set; }
    public ActionParamEnum paramType { get; protected set; }

    public float GetModelHight
    {
        get => modelHight > 0 ? modelHight : 1.5f;
        set => modelHight = value;
    }

    /// <summary>Sets it up from its record, each time that its model has been taken from the pool and placed.</summary>
    public abstract void Init(object? data, string? modelKey);

    public virtual bool Identify(string? id) => id == NpcID;

    public abstract void ShowTargetIcon();

    public abstract void PlayAction(ActionParamEnum action);

    /// <summary>The caller has set <see cref="currentSkillID" /> and, if there is one, the attack target.</summary>
    public abstract void PlaySkillAction(ActionParamEnum action);

    /// <summary>Falls, fades, and goes back to the pool.</summary>
    public virtual void PlayDieAction()
    {
        Fall();
        Owner.Get<FadeModel>()?.Hidden(DeathSeconds);
        Owner.Child("Quad")?.Active = false;
    }

    /// <summary>Plays an action and remembers it as the last one, unless the actor lies dead.</summary>
    public void PlayActionEnd(ActionParamEnum action)
    {
        if (isDie && action != ActionParamEnum.DIE)
            return;
        SetCondition(paramType = action);
    }

    /// <summary>Where its next damage number appears.</summary>
    public Vector3 GetCutbloodintQueue()
    {
        const int count = 8;
        const float rad = 1;
        if (cutbloodintQueue.Count == 0)
            foreach (var index in AnchorOrder)
            {
                var (sin, cos) = MathF.SinCos(index * MathF.PI / count);
                cutbloodintQueue.Enqueue(new(cos * rad * 0.7f, sin * rad + GetModelHight * 0.8f, 0));
            }
        return Placement.Position + cutbloodintQueue.Dequeue();
    }

    /// <summary>Gives the model back, and first whatever was lent to ride on it, or the next actor would wear that.</summary>
    public void EnqueueModel()
    {
        foreach (var rider in Owner.GetAllInChildren<Pooled>(includeInactive: true))
            if (rider.Owner != Owner)
                ModelManager.Instance.Enqueue(rider.Owner);
        ModelManager.Instance.Enqueue(TemplatePath, Owner);
    }

    protected override void OnCreated() => navAgent = Owner.GetOrAdd<Agent>();

    protected override void OnStarted() => navAgent = Owner.MakeWalkable(moveSpeed, stoppingDistance: 0, modelHight);

    /// <summary>A model from the pool brings nothing of its former life along.</summary>
    protected override void OnEnabled()
    {
        (isDie, isDamage, isWalk, isOn, lastisArrived) = (false, false, false, false, false);
        (attackTarget, attakerSpeed, CurrentSkillState, currentSkillID) = (null, 1, 0, null);
        ScaredQueue.Clear();
        cutbloodintQueue.Clear();
        navAgent?.Speed = moveSpeed;
        PlayAction(ActionParamEnum.IDLE);
    }

    /// <summary>Takes over a table row's values.</summary>
    protected void TakeModel(string? path, float speed, float height)
    {
        (isDie, TemplatePath, moveSpeed, modelHight) = (false, path, speed, height * Placement.LocalScale.Y);
        navAgent?.Speed = speed;
    }

    /// <summary>Shows an action. The dead show nothing else, whatever message or effect is still on its way.</summary>
    protected void SetCondition(ActionParamEnum action)
    {
        if (!isDie || action == ActionParamEnum.DIE)
            playerAnimator?.SetInt("Condition", (int)action);
    }

    protected void PlayHitSound() => SoundManager.Instance.Play3DSFX("be_hitted", Owner);

    /// <summary>The part of a death that all share: it stops, falls, and three seconds later a pooled model goes back.</summary>
    protected void Fall()
    {
        (isDie, isOn, isWalk) = (true, false, false);
        PlayActionEnd(ActionParamEnum.DIE);
        navAgent?.IsStopped = true;
        StartSequence(DiedNpc());
    }

    protected void ShowTarget(TouchTargetInfo.TargetType kind, string? name, string? level, string? icon) =>
        GameEventType.GAME_SHOW_SELECT_TARGET_ICON_EVENT.Raise(
            new TouchTargetInfo
            {
                tType = kind,
                targetID = NpcID,
                targetName = name,
                targetLevel = level,
                iconPath = icon,
                hpPercent = 1,
            }
        );

    IEnumerable<Wait> DiedNpc()
    {
        yield return Wait.Seconds(DeathSeconds);
        if (!string.IsNullOrEmpty(TemplatePath))
            EnqueueModel();
    }
}
