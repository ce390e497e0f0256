/*
 * Lets the player spread unspent points over four cells and sends the result as a command. Init
 * fills the window from an AttriPointMsg and keeps that message, because the confirm and reset
 * actions take their commands from it. Each PointCell moves points between its own newNumber and
 * surpPoints here, so a move leaves their sum unchanged. Confirming stores the remainder in
 * UnspentPoints, and so does closing while points are left.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>Spreads the unspent points over the four attributes, or buys them all back.</summary>
public sealed class ArrangePointView : View
{
    [Wired]
    Text pointText = null!,
        resetSpendText = null!;

    [Wired]
    Text basicliliangText = null!,
        basicminjieText = null!,
        basiczhiliText = null!,
        basicnailiText = null!;

    [Wired]
    Text gongjiliText = null!,
        fangyuliText = null!,
        liliangText = null!,
        minjieText = null!,
        zhiliText = null!,
        nailiText = null!,
        zhaojiaText = null!,
        mingzhongText = null!,
        baojiText = null!,
        duoshanText = null!;

    [Wired]
    PointCell licell = null!,
        mincell = null!,
        zhicell = null!,
        naicell = null!;

    AttriPointMsg? mPointMsg;

    /// <summary>The points that are left to spread.</summary>
    [NotCopied]
    public int surpPoints
    {
        get;
        // The assignment inside the text stores the number and yields it, so the number and what
        // the player reads change together.
        set => pointText.Value = $"{field = value}";
    }

    PointCell[] Cells => [licell, mincell, zhicell, naicell];

    public void Init(AttriPointMsg msg)
    {
        mPointMsg = msg;
        surpPoints = msg.existPoints;
        resetSpendText.Value = msg.resetSpend;
        (basicliliangText.Value, liliangText.Value) = (msg.basicLiliang, msg.liliang);
        (basicminjieText.Value, minjieText.Value) = (msg.basicMinjie, msg.minjie);
        (basiczhiliText.Value, zhiliText.Value) = (msg.basicZhili, msg.zhili);
        (basicnailiText.Value, nailiText.Value) = (msg.basicNaili, msg.naili);
        (gongjiliText.Value, fangyuliText.Value) = (msg.gongjili, msg.fangyuli);
        (duoshanText.Value, mingzhongText.Value) = (msg.duoshan, msg.mingzhong);
        (zhaojiaText.Value, baojiText.Value) = (msg.zhaojia, msg.baoji);
        // Reset only zeroes the cells and gives no points back, which fits here because surpPoints
        // has just been set from the message.
        Array.ForEach(Cells, cell => cell.Reset());
    }

    public void SureButtonAction()
    {
        UnspentPoints.Stored = surpPoints;
        if (surpPoints == 0)
        {
            GAME_ROLE_HIDE_ATT_POINT.Raise();
            GAME_ROLE_HIDE_ROLE_POINT.Raise();
            GAME_CITYVIEW_HIDE_ATT_POINT.Raise();
        }
        // A cell cannot go below 0, so this is true when no cell has gained a point; the player
        // then gets a tip and no command is sent.
        if (Cells.All(cell => cell.newNumber <= 0))
            ViewUtil.ShowFloatTip(Localization.Text("floatText12"));
        else if (mPointMsg?.sureCommand?.Command is { } command)
            PlayerStateAttriProxy.Instance.SurePoints(
                command,
                licell.newNumber,
                mincell.newNumber,
                zhicell.newNumber,
                naicell.newNumber
            );
    }

    public void ResetPointAction()
    {
        // Nothing is sent before a message has arrived, or when it brought no reset command.
        if (mPointMsg?.resetCommand?.Command is { } command)
            PlayerStateAttriProxy.Instance.ResetPoints(command);
    }

    public void CloseAction()
    {
        // With 3 points left, 3 is stored and the event is raised; with 0 the window just closes.
        if (surpPoints != 0)
        {
            UnspentPoints.Stored = surpPoints;
            GAME_SHOW_ATT_POINT.Raise();
        }
        Close();
    }
}
