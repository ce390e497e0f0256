namespace Alderwake.Client.Core;

// Components for trying out one thing in a template. No template of the game itself carries them.

/// <summary>Shows whether animation events arrive, on its own object and on one more.</summary>
public sealed class TestEvent : Component
{
    public SceneObject? ob { get; set; }

    public void PlayEffectSound(string name) => Debug.Log("  " + name);

    protected override void OnStarted() => ob?.Add<TestEvent>();
}

/// <summary>Shows when the steps of a sequence run.</summary>
public sealed class TestOther : Component
{
    public SceneObject? testOne { get; set; }

    public IEnumerable<Wait> Yield()
    {
        foreach (var wait in (Wait[])[Wait.Frame, Wait.Seconds(2)])
        {
            yield return wait;
            Debug.Log("AAAAAAAAAAAAA" + testOne?.Name);
        }
    }
}

/// <summary>Shows the picture of a world sprite as an image of the interface.</summary>
public sealed class Test_1 : Component
{
    const int InterfaceLayer = 5;

    protected override void OnStarted()
    {
        var weapon = Assets.Instantiate("Sprite/Weapon_pre");
        weapon?.Destroy();
        if (weapon?.Get<WorldSprite>()?.Picture is not { } picture)
            return;
        var shown = new SceneObject(picture.Name, new Rectangle { Size = picture.Size }) { Layer = InterfaceLayer };
        shown.SetParent(Owner);
        shown.Add<Image>().Picture = picture;
    }
}

/// <summary>A person in a list that is made up.</summary>
public sealed record TInfo(string mName, int mAge, TInfo.TSex mSex)
{
    public enum TSex
    {
        BOY,
        GIRL,
    }
}

/// <summary>Holds a list that is filled before the component is created.</summary>
public sealed class TestOrderList : Component
{
    public List<TInfo> mList { get; } = [new("k", 10, TInfo.TSex.GIRL)];
}

/// <summary>Tells an editor's overlay how long its list is.</summary>
public sealed class TestMyOrder : Component
{
    public List<TInfo> mYinfo { get; } = [];

    public void DrawOverlay() => Debug.LogError($"-----{mYinfo.Count}");
}

/// <summary>Holds images.</summary>
public sealed class TestExample : Component
{
    public List<Image> images { get; set; } = [];
}

#pragma warning disable CS8981 // Templates know this one by its lower-case name.

/// <summary>Shows whether a button reaches the business server.</summary>
public sealed class onclikckck : Component
{
    [Wired]
    Button ben = null!;

    protected override void OnStarted() => ben.Tap += () => NetManager.Instance.SendBusinessContent("opxl 50xljz 220");
}
