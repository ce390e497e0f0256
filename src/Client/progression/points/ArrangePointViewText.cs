/*
 * Gives the window's fixed captions their text keys once, when the component is created. Its
 * fields share many names with those of ArrangePointView, but that view writes values while this
 * one sets captions, so a Text wired to both would be written by both.
 */
namespace Alderwake.Client.Progression;

/// <summary>The captions of the attribute-point window.</summary>
public sealed class ArrangePointViewText : Component
{
    [Wired]
    Text titleTxt = null!,
        pointText = null!,
        resetSpendText = null!,
        makeSure = null!;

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

    protected override void OnCreated()
    {
        titleTxt.Key = "pointTitle";
        pointText.Key = "attritPointText";
        resetSpendText.Key = "resetAttritText";
        makeSure.Key = "Makesure";

        // The basic attributes use the bare attribute names as keys.
        basicliliangText.Key = "liliang";
        basicminjieText.Key = "minjie";
        basiczhiliText.Key = "zhili";
        basicnailiText.Key = "naili";

        gongjiliText.Key = "gongjiliText";
        fangyuliText.Key = "fangyuliText";
        // The same four attributes take keys ending in Desc here, so their captions among the
        // totals can be worded apart from the basic ones above.
        liliangText.Key = "liliangDesc";
        minjieText.Key = "minjieDesc";
        zhiliText.Key = "zhiliDesc";
        nailiText.Key = "nailiDesc";
        zhaojiaText.Key = "zhaojiaText";
        mingzhongText.Key = "mingzhongText";
        baojiText.Key = "baojiText";
        duoshanText.Key = "duoshanText";
    }
}
