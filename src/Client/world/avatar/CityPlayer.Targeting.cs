namespace Alderwake.Client.World;

// Choosing a target by tapping it, and the circles on the ground.
public sealed partial class CityPlayer
{
    static readonly Vector3 CircleLift = new(0, 0.1f, 0);

    AbstractNpc? mTargetNpc;

    /// <summary>Where the target circle belongs, also while it is still loading.</summary>
    SceneObject? circled;

    SceneObject? circleTran;
    bool circleIsLoading;

    /// <summary>The press under way may still turn out to be a tap.</summary>
    bool isClick = true;

    public AbstractNpc? TargetNpc
    {
        get => mTargetNpc;
        set
        {
            SetTarget(value?.Placement);
            mTargetNpc = value;
        }
    }

    /// <summary>Selects an actor or an NPC. Selecting nothing only asks the HUD to close its panel.</summary>
    public void SetTarget(Placement? target)
    {
        if (target is null)
        {
            GameEventType.GAME_HIDDEN_TARGET_ICON_EVENT.Raise();
            return;
        }
        Circle(target.Owner);
        mTargetNpc = target.Owner.Get<AbstractNpc>();
        HandleLeftIcon(target.Owner);
    }

    /// <summary>Puts the circle that marks the player under their feet.</summary>
    public void ShowOwnCircle() =>
        ModelManager.Instance.AsynLoadModel(TemplatePathKey.OwnCircleTemplatePath, circle => Lay(circle, Owner));

    /// <summary>Lays a circle under a model, or gives it back if the model has gone meanwhile.</summary>
    static void Lay(SceneObject circle, SceneObject? model)
    {
        if (model is not { ActiveInScene: true })
        {
            ModelManager.Instance.Enqueue(circle);
            return;
        }
        circle.SetParent(model);
        circle.Placement.Reset();
        circle.Placement.LocalPosition = CircleLift;
    }

    void HandleLeftIcon(SceneObject target)
    {
        if (target != Owner)
            target.Get<ITouchTarget>()?.ShowTargetIcon();
    }

    void OperateFightScene()
    {
        if (!Mouse.WasReleased || Mouse.PressedInterface || stick?.JudgeFirstNotUI(Mouse.Position) == false)
            return;
        // A drag turns the camera, and lets go wherever it happens to end.
        if (isClick && WorldTap.IsTap)
            SetTarget(WorldTap.At(Mouse.Position, Owner, IsTargetable)?.Placement);
        isClick = true;
    }

    static bool IsTargetable(SceneObject thing) =>
        thing.Tag is ConstValue.EnemyTag or ConstValue.NetPlayer or ConstValue.CityNpc;

    void Circle(SceneObject target)
    {
        if (circleTran is { ActiveInScene: true })
        {
            Lay(circleTran, circled = target);
            return;
        }
        ForgetTarget();
        circled = target;
        if (circleIsLoading)
            return;
        circleIsLoading = true;
        ModelManager.Instance.AsynLoadModel(TemplatePathKey.TargetCircleTemplatePath, circle =>
        {
            circleIsLoading = false;
            Lay(circleTran = circle, circled);
        });
    }

    void ForgetTarget()
    {
        if (circleTran.IsLive())
            ModelManager.Instance.Enqueue(circleTran);
        (mTargetNpc, circled, circleTran) = (null, null, null);
    }
}
