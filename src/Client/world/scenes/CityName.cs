namespace Alderwake.Client.World;

/// <summary>Greets the player with the name of the place for a moment, and starts its music.</summary>
public sealed class CityName : Component
{
    const float SecondsShown = 2;
    const float SecondsFading = 1;

    [Wired]
    Text cityNameText = null!;

    /// <summary>Writes the current room's name into a text, and starts the room's music.</summary>
    public static void Announce(Text name)
    {
        name.Value = LoginProxy.Instance.EGameMsg?.SInfo?.SceneName;
        SoundManager.Instance.PlayGroundMusic(UserData.Instance.BkMusic);
    }

    public void RefreshRoomInfo() => Announce(cityNameText);

    protected override void OnStarted()
    {
        RefreshRoomInfo();
        StartSequence(FadeAway());
    }

    IEnumerable<Wait> FadeAway()
    {
        yield return Wait.Seconds(SecondsShown);
        for (var banner = (Rectangle)Placement; banner.Opacity > 0; banner.Opacity -= Clock.Delta / SecondsFading)
            yield return Wait.Frame;
        Owner.Active = false;
    }
}
