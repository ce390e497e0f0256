namespace Alderwake.Client.Progression;

/// <summary>A hero's model before a camera of its own, for the windows that show what a player wears.</summary>
public sealed class HeroRenderCamera : Component
{
    public const string Path = "Prefabs/Package/HeroRenderCamera";

    [Wired]
    Placement positonTran = null!;

    string? wanted;
    SceneObject? model;

    public void Init(int heroIndex) => Show(DataManager.Instance.RetrivePlayerHeroInfo(heroIndex)?.CityModelPath);

    public void InitCityPlayer() => Show(UserData.Instance.playerHeroInfo?.CityModelPath);

    void Show(string? path)
    {
        if (path == wanted)
            return;
        model?.Destroy();
        (wanted, model) = (path, null);
        // Always a new model: a pooled one may still carry the scripts of the player it last stood for.
        if (path is not null)
            ResourceUtil.AsynLoadObject<Template>(this, path, template => Place(template, path));
    }

    void Place(Template template, string path)
    {
        if (path != wanted || model is not null)
            return;
        model = template.Instantiate();
        // It is only a picture: the world must not take it for the avatar.
        model.Tag = SceneObject.NoTag;
        model.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        model.Get<FadeModel>()?.Skip();
        model.SetParent(Owner);
        (model.Placement.Position, model.Placement.Rotation) = (positonTran.Position, Quaternion.Identity);
        model.Placement.LocalScale = positonTran.LocalScale;
    }
}
