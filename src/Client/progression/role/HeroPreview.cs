namespace Alderwake.Client.Progression;

/// <summary>The place of one window's <see cref="HeroRenderCamera"/>, which a camera view with the feed "hero" shows.</summary>
public sealed class HeroPreview
{
    HeroRenderCamera? camera;
    Action<HeroRenderCamera>? wanted;

    public void ShowOwnHero() => Show(preview => preview.InitCityPlayer());

    public void Show(int heroIndex) => Show(preview => preview.Init(heroIndex));

    /// <summary>Destroys the preview with its model, also one that has yet to arrive.</summary>
    public void Close()
    {
        camera.IfLive()?.Owner.Destroy();
        (camera, wanted) = (null, null);
    }

    void Show(Action<HeroRenderCamera> fill)
    {
        if (camera.IsLive())
        {
            fill(camera);
            return;
        }
        wanted = fill;
        ModelManager.Instance.AsynLoadModel(HeroRenderCamera.Path, Arrive);
    }

    void Arrive(SceneObject preview)
    {
        if (wanted is null)
            preview.Destroy();
        wanted?.Invoke(camera = preview.Require<HeroRenderCamera>());
        wanted = null;
    }
}
