namespace Alderwake.Client.Social;

/// <summary>
/// The tabbed panel of tasks, life skills, the city shop and settings. A tab only asks the server; the answer brings
/// the page.
/// </summary>
public sealed partial class CommunicationView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Communication/CommunicationView";

    const float ChosenTabScale = 1.1f;

    /// <summary>The kinds of page that have a tab, in the tabs' order.</summary>
    static readonly SelectType[] Tabbed =
    [
        SelectType.TASK_VIEW_TYPE,
        SelectType.SKILLINTRO_VIEW_TYPE,
        SelectType.RMBSHOP_VIEW_TYPE,
        SelectType.USER_SET_VIEW_TYPE,
    ];

    readonly Dictionary<GameEventType, Action<object?>> routes = [];

    /// <summary>The slot of the page that is shown or on its way, and how to give that page back.</summary>
    (object Slot, Action Close)? shown;

    [Wired]
    SceneObject midTran = null!;

    [Wired]
    TabGroup tabs = null!;

    [Wired]
    Purse purse = null!;

    public enum SelectType
    {
        NONE,
        TASK_VIEW_TYPE,
        PRESTAGE_VIEW_TYPE,
        SKILLINTRO_VIEW_TYPE,
        RMBSHOP_VIEW_TYPE,
        USER_SET_VIEW_TYPE,
    }

    static CommunicationProxy mCommuProxy => CommunicationProxy.Instance;

    public void TaskListAction() => mCommuProxy.RequestTaskList();

    public void ShopCityAction() => mCommuProxy.RequestRmbShopCity();

    public void ShowLifeSkillIntro() => mCommuProxy.RequestMakeSkillInfo();

    public void ShowUserSetAction() => mCommuProxy.RequestUserSetView();

    public void ShowPrestageIntroAction() => mCommuProxy.RequestLookPrestageIntro();

    public void ShowGold(TaskListMsg msg) => purse.Show(msg.goldNum, msg.diamondNum);

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (!routes.TryGetValue(eventtype, out var answer))
            return false;
        answer(data);
        return true;
    }

    public override void Close()
    {
        HiddenOtherChildView();
        base.Close();
    }

    /// <summary>Answers an event. With a payload of another type it is consumed to no effect.</summary>
    void On<TPayload>(GameEventType eventtype, Action<TPayload> act) => routes.Add(eventtype, data =>
        {
            if (data is TPayload payload)
                act(payload);
        });

    void HandleRefresh(NotifyMoneyChangeMsg msg) => purse.Show(msg.goldNumber, msg.diamondNumber);

    /// <summary>Marks the tab of a page, and fills that page in place of any other.</summary>
    void ShowPage<TPage>(SelectType kind, ViewSlot<TPage> page, Action<TPage> fill)
        where TPage : Component
    {
        ShowChooseButton(kind);
        ShowPage(page, fill);
    }

    void ShowPage<TPage>(ViewSlot<TPage> page, Action<TPage> fill)
        where TPage : Component
    {
        if (shown?.Slot != page)
            HiddenOtherChildView();
        shown = (page, page.Close);
        page.Show(midTran, fill);
    }

    void ShowChooseButton(SelectType type) =>
        tabs.Lock(tabs.Tabs.ElementAtOrDefault(Array.IndexOf(Tabbed, type)), ChosenTabScale);

    void HiddenOtherChildView()
    {
        shown?.Close();
        shown = null;
    }
}
