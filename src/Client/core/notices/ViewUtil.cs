namespace Alderwake.Client.Core;

/// <summary>Short-lived feedback that any feature may show: tips, waiting indicators, questions and small effects.</summary>
public static partial class ViewUtil
{
    const float TipInterval = 2;

    sealed class Shown
    {
        public SceneObject? uiCanvasObject;
        public string? floatResc2;
        public ShowTaskTipProcess? showTaskTipProcess;
        public NetWaitingView? waitingView;
        public readonly ViewSlot<HttpWaitingView> httpView = new(HttpWaitingView.Path);
        public int webRequests;
        public bool webHoldsTaps;
    }

    static Shown State => Run.Current.Shared<Shown>();

    /// <summary>The scene's root canvas, if it has one.</summary>
    public static SceneObject? InitCanvas() =>
        State.uiCanvasObject = State.uiCanvasObject.IfLive() ?? Stage.Find("Canvas");

    /// <summary>A failure, in orange. It shows however often it is repeated: a tip that already says it starts again.</summary>
    public static void ShowFloatTip(string? content) => ShowOneContent(content, 0);

    public static void ShowFloatTips(string[] contents) => UIManager.Instance.StartSequence(OneByOne(contents));

    /// <summary>A success, in green. The same text does not show again until some tip has faded.</summary>
    public static void ShowSuccFloatTip(string? content)
    {
        ShowOneContent2(content, 1);
        State.floatResc2 = content;
    }

    public static void ClearFloatResc() => State.floatResc2 = null;

    public static void ShowOneContent(string? content, int n)
    {
        if (!string.IsNullOrEmpty(content))
            OpenOnCanvas<FloatingText>(FloatingText.Path, tip => tip.Init(content, n));
    }

    public static void ShowOneContent2(string? content, int n)
    {
        if (content != State.floatResc2)
            ShowOneContent(content, n);
    }

    /// <summary>One more request waits for the game server.</summary>
    public static void ShowNetWaitingView()
    {
        if (State.waitingView is not { IsOpen: true })
            State.waitingView = UIManager.Instance.LoadUI(NetWaitingView.Path)?.Get<NetWaitingView>();
        State.waitingView?.AddRefrenceCount();
    }

    public static void HiddenNetWaitingView() => State.waitingView.IfLive()?.HiddenWaitingView();

    /// <summary>One more request waits for the account service. Requests that overlap share one indicator.</summary>
    /// <param name="holdsTaps">Whether the screen takes no taps meanwhile, so that the request is not sent twice.</param>
    public static void ShowHttpWaitingView(bool holdsTaps = true)
    {
        var state = State;
        if (!state.httpView.IsShown)
            (state.webRequests, state.webHoldsTaps) = (0, false);
        state.webRequests++;
        state.webHoldsTaps |= holdsTaps;
        state.httpView.Show(InitCanvas(), view => view.Renew(state.webHoldsTaps));
    }

    public static void HiddenHttpWaitingView()
    {
        if (--State.webRequests <= 0)
            State.httpView.Close();
    }

    /// <summary>Asks a question. A second one opens on top of the first.</summary>
    public static void ShowOptionUI(OptionInfo info) => QueueShowOptionUI(info);

    public static void QueueShowOptionUI(OptionInfo info) =>
        OpenOnCanvas<CommonOptionUI>(CommonOptionUI.Path, dialog => dialog.Init(info));

    /// <summary>Tells how a task is getting on. A new text takes the place of the one that shows.</summary>
    public static void ShowTaskProcess(string? content)
    {
        if (string.IsNullOrEmpty(content))
            return;
        if (State.showTaskTipProcess is not { IsOpen: true })
            State.showTaskTipProcess = OnCanvasNow<ShowTaskTipProcess>(ShowTaskTipProcess.Path);
        State.showTaskTipProcess?.Init(content);
    }

    /// <summary>Tells of experience gained. The tips are scattered, so that several can be read at once.</summary>
    public static void ShowExpProcess(string? content)
    {
        if (string.IsNullOrEmpty(content) || OnCanvasNow<ShowExpTipProcess>(ShowExpTipProcess.Path) is not { } tip)
            return;
        var dice = Run.Current.Random;
        var (y, x) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        var radius = 50 * MathF.Sqrt(dice.NextSingle());
        ((Rectangle)tip.Placement).At = new(566 + x * radius, 4 * y * radius - 489);
        tip.Init(content);
    }

    /// <summary>Opens a view on the canvas of whichever scene is current when it arrives.</summary>
    public static void OpenOnCanvas<T>(string path, Action<T>? fill = null)
        where T : class => UIManager.Instance.LoadUI(path, view =>
        {
            if (PutOnCanvas<T>(view) is { } script)
                fill?.Invoke(script);
        });

    static T? OnCanvasNow<T>(string path)
        where T : class => UIManager.Instance.LoadUI(path) is { } view ? PutOnCanvas<T>(view) : null;

    static T? PutOnCanvas<T>(SceneObject view)
        where T : class
    {
        if (InitCanvas() is { } canvas)
        {
            UIManager.Instance.ResetUILocalPosition(view, canvas);
            return view.Require<T>();
        }
        UIManager.Instance.Enqueue(view);
        return null;
    }

    static IEnumerable<Wait> OneByOne(string[] contents)
    {
        foreach (var content in contents)
        {
            ShowFloatTip(content);
            yield return Wait.Seconds(TipInterval);
        }
    }
}
