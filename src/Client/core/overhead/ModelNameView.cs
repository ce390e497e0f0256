namespace Alderwake.Client.Core;

/// <summary>The plate over an actor, an NPC or a find: its name, and for some its level, life and marks.</summary>
public sealed class ModelNameView : Component
{
    public const string Path = "Prefabs/Common/HeadView/ModelNameView";

    const float Clearance = 0.2f;
    const float FolkFontSize = 64;
    const float FishFontSize = 74;
    const string FolkColour = "#2eeeff";
    const string PlainColour = "#92FF00F0";

    [Wired]
    WorldTextLabel modelNameText = null!;

    [Wired]
    WorldTextLabel lvText = null!;

    [Wired]
    WorldSprite bloodImage = null!;

    [Wired]
    SceneObject bloodParent = null!;

    [Wired]
    SceneObject teamMark = null!;

    [Wired]
    SceneObject boss = null!;

    [Wired]
    SceneObject jingying = null!;

    [Wired]
    SceneObject yinying = null!;
    (Colour Colour, float FontSize) usualLook;
    float modelHeight;

    /// <summary>The colour that the name was given, so that a new name keeps it.</summary>
    string? nameTag;

    /// <summary>Whom it floats over. Once the plate is back in the pool, the next user sets another.</summary>
    public Placement? followTransform { get; private set; }

    public string? npcId { get; private set; }

    /// <summary>How far above the plate's place its name reaches, in canvas units.</summary>
    public float NameTop =>
        modelNameText.Offset.Y
        + Math.Max(modelNameText.FontSize * modelNameText.CharacterSize, Screen.LeastFontSize) * 0.75f;

    /// <summary>
    /// Where its name, level and bar are drawn in the window (pixels from the top left), and how far from the camera;
    /// none when it is not drawn.
    /// </summary>
    public (Rect Box, float Depth)? Drawn(in Viewpoint view)
    {
        if (followTransform is not { Owner.ActiveInScene: true } || !Owner.ActiveInScene)
            return null;
        var spot = view.ToViewport(Spot(followTransform));
        if (spot.Z <= 0 || spot.Z >= modelNameText.Reach)
            return null;
        var area = Union(modelNameText.Area, lvText.Area);
        if (bloodParent.ActiveInScene)
            for (var i = 0; i < bloodParent.Children.Count; i++)
                area = Union(area, bloodParent.Children[i].Get<WorldSprite>()?.Area ?? default);
        if (area.IsEmpty)
            return null;
        // As the billboards are drawn: on whole pixels, scaled with the window and the plate, and with y down.
        var pixel = Vector2.Round(Screen.Flip(spot.AsVector2() * Screen.Size));
        var scale = Placement.Scale.Y * Screen.Scale;
        return (
            new Rect(
                pixel + new Vector2(area.Min.X, -area.Max.Y) * scale,
                pixel + new Vector2(area.Max.X, -area.Min.Y) * scale
            ),
            spot.Z
        );

        static Rect Union(Rect a, Rect b) =>
            a.IsEmpty ? b
            : b.IsEmpty ? a
            : new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
    }

    public void Init(MonsterHeadInfo info)
    {
        (followTransform, modelHeight, npcId) = (info.Target, info.ModelH, info.NpcID);
        ShowMark(info.mGradeType);
        SetNameColor(info);
        bloodParent.Active = info.showBlood;
        if (info.showBlood)
            ChangeBlood(info.currentHpPercent);
        lvText.Value = info.Target?.Owner.Get<NetPlayer>() is not null ? $"Lv.{info.monsterLV}" : "";
        teamMark.Active = info.showTeam;
        Follow();
    }

    /// <summary>Fills the bar. At nothing the plate goes, unless it is the player's own.</summary>
    public void ChangeBlood(float hp)
    {
        if (!Owner.ActiveInScene)
            return;
        bloodImage.Fill = hp;
        if (hp <= 0)
            StartSequence(JudgeDie());
    }

    /// <summary>Renames the plate in the colour that its name has.</summary>
    public void ChangeName(string? name) => modelNameText.Value = Tinted(name);

    public void ChangeLv(int level) => lvText.Value = $"Lv.{level}";

    public void ShowTeamMark() => teamMark.Active = true;

    public void HiddenTeamMark() => teamMark.Active = false;

    protected override void OnCreated() => usualLook = (modelNameText.Colour, modelNameText.FontSize);

    // Late, so that the plate does not trail a frame behind an actor that moves.
    protected override void OnLateFrame()
    {
        if (followTransform is not { Owner.IsGone: false })
            Owner.Destroy();
        else if (!followTransform.Owner.ActiveInScene)
            ModelManager.Instance.Enqueue(Path, Owner);
        else
            Follow();
    }

    static string? ActiveOrOtherColor(MonsterType type) =>
        type switch
        {
            MonsterType.Beast or MonsterType.BIRD or MonsterType.JHH or MonsterType.LOOKER => "#ff4c00FF",
            MonsterType.CW1 or MonsterType.CW2 => "#00F4FFFF",
            MonsterType.BUGS => "#F2FFBFFF",
            _ => null,
        };

    void Follow()
    {
        if (followTransform is not null)
            Placement.Position = Spot(followTransform);
    }

    Vector3 Spot(Placement bearer) => bearer.Position + Vector3.UnitY * (modelHeight + Clearance);

    void ShowMark(int grade) => (yinying.Active, jingying.Active, boss.Active) = (grade == 2, grade == 3, grade == 4);

    void SetNameColor(MonsterHeadInfo info)
    {
        var (grade, target) = (info.mGradeType, info.Target?.Owner);
        var isFolk = grade == 99 || (grade == -1 && target?.Get<NPCTrigger>() is not null);
        var isFish = grade == -1 && target?.Parent?.Name == "yu(Clone)";
        nameTag = grade switch
        {
            1 => ActiveOrOtherColor(info.monsterType),
            2 or 3 or 4 => null,
            _ => isFolk ? FolkColour : PlainColour,
        };
        modelNameText.Value = Tinted(info.Name);
        modelNameText.Colour = grade is 2 or 3 or 4 ? Colour.Red : usualLook.Colour;
        modelNameText.FontSize =
            isFish ? FishFontSize
            : isFolk ? FolkFontSize
            : usualLook.FontSize;
    }

    string? Tinted(string? name) => nameTag is null ? name : $"<color={nameTag}>{name}</color>";

    IEnumerable<Wait> JudgeDie()
    {
        yield return Wait.Seconds(0.1f);
        if (npcId != UserData.Instance.UserUniqueID)
            ModelManager.Instance.Enqueue(Path, Owner);
    }
}
