/*
 * Passes skill messages to the inner MadeSkillView and turns the four choices into requests. Each
 * choice goes through Choose, which updates the two tabs and then asks the proxy for data. The
 * answer comes back separately through InitSkillInfos or InitSkillDetailInfo.
 */
namespace Alderwake.Client.Trade;

/// <summary>The life-skill page: the making and the gathering skills, and the way to the two gem windows.</summary>
public sealed class LifeSkillIntroView : Component
{
    public const string Path = "Prefabs/Communication/LifeSkillIntroView";

    [Wired]
    Button madeButton = null!,
        gatherButton = null!;

    [Wired]
    SceneObject madeImage = null!,
        gatherImage = null!;

    [Wired]
    MadeSkillView skillView = null!;

    public enum OperateType
    {
        MADE_TYPE,
        GATHER_TYPE,
        FORGE_TYPE,
        EQUIP_TYPE,
    }

    /// <summary>The page shows the money in its panel's title bar, which spares it a second purse.</summary>
    Purse? Purse => Owner.GetInAncestors<CommunicationView>()?.Owner.GetInChildren<Purse>();

    public void InitSkillInfos(LifeSkillGatherMadeMsg msg)
    {
        skillView.SetShown(true);
        // Outside a CommunicationView, or where it holds no purse, the money is simply not shown.
        Purse?.Show(msg.goldNumber, msg.diamondNumber);
        skillView.InitSkillInfos(msg);
    }

    public void InitSkillDetailInfo(IntroSkillDetailMsg msg)
    {
        skillView.SetShown(true);
        skillView.InitSkillDetailInfo(msg);
    }

    public void ChooseMadeSkill() => Choose(OperateType.MADE_TYPE, CommunicationProxy.Instance.RequestMakeSkillInfo);

    public void ChooseGatherSkill() =>
        Choose(OperateType.GATHER_TYPE, CommunicationProxy.Instance.RequestGatherSkillInfo);

    public void ChooseForgeGem() => Choose(OperateType.FORGE_TYPE, CommunicationProxy.Instance.LookGemForgeInfo);

    public void ChooseEquipGem() => Choose(OperateType.EQUIP_TYPE, CommunicationProxy.Instance.RequestEquipGemListInfo);

    /// <summary>
    /// The chosen tab is lit and its button disabled, so it can't be asked for twice in a row. The
    /// forge and equip types light neither tab and leave both buttons enabled.
    /// </summary>
    public void ShowCorrectOption(OperateType type)
    {
        (madeImage.Active, gatherImage.Active) = (type == OperateType.MADE_TYPE, type == OperateType.GATHER_TYPE);
        (madeButton.Enabled, gatherButton.Enabled) = (!madeImage.Active, !gatherImage.Active);
    }

    /// <summary>
    /// Each time the page is enabled it marks the making tab, but sends no request.
    /// </summary>
    protected override void OnEnabled() => ShowCorrectOption(OperateType.MADE_TYPE);

    void Choose(OperateType type, Action request)
    {
        // The tabs change at once, without waiting for the server's answer.
        ShowCorrectOption(type);
        request();
    }
}
