namespace Alderwake.Client.Progression;

/// <summary>The HUD's daily reward button, with its red mark and the hint that the feature has just opened.</summary>
public sealed class OpenRewardView : Component
{
    [Wired]
    SceneObject red = null!;

    [Wired]
    public SceneObject tipsdayaward { get; private set; } = null!;

    public static OpenRewardView? instance => Stage.FindComponent<OpenRewardView>();

    public void OpenReward()
    {
        SoundManager.Instance.PickUpGoodsSound();
        RewardView.Request(RewardBtnType.day);
    }

    public void SetRedFalse(bool displaystatus) => red.Active = displaystatus;
}
