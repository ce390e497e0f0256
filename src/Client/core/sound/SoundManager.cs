/*
 * Turns a sound's name into a path, loads its clip and plays it. Music runs through one looping
 * player on the manager's own object, which OnCreated makes and every music call needs. Each
 * effect gets a child object of its own, made by NewEffect and destroyed after the clip's length.
 * Effect clips are kept by path until Release, while the music clip is not put there. Loads answer
 * through callbacks, so a request may be out of date when its clip arrives.
 */
namespace Alderwake.Client.Core;

/// <summary>Plays the one looping piece of music and the short effects, all asked for by name.</summary>
public sealed class SoundManager : RootManager<SoundManager>
{
    const string Folder = "Sounds/";
    const string BtnPath = "BtnSFX";
    const string npcfunBtnPath = "pickup";
    const string ClickPath = "PaoPaoUp";
    const string ClickTaskPath = "10020";

    readonly Dictionary<string, SoundClip> ClipsDic = [];
    SoundPlayer groundAudioSource = null!;

    /// <summary>The volume of the effects that start from now on.</summary>
    public float value { get; set; } = 1;

    public float BKmusicValue { get; private set; } = 0.8f;

    /// <summary>Whether the player has moved a volume slider in this run.</summary>
    public bool hasSetBK { get; set; }

    public string groundMusicPath { get; private set; } = "";

    public void playTouchButtonSound() => Play2DSFX(BtnPath);

    public void PickUpGoodsSound() => Play2DSFX(npcfunBtnPath);

    public void playEnterButtonSound() => Play2DSFX(ClickPath);

    public void playClickTask() => Play2DSFX(ClickTaskPath);

    public void Play2DSFX(string? sfx) => WithClip(sfx, clip => NewEffect(clip).Play());

    public void Play3DSFX(string? sfx, SceneObject? source) => WithClip(sfx, clip =>
        {
            // The source may have been destroyed while the clip was loading, and then nothing
            // plays.
            if (!source.IsLive())
                return;
            var player = NewEffect(clip);
            // The position is taken once, so the sound does not follow a source that moves on.
            player.Placement.Position = source.Placement.Position;
            (player.Positional, player.MinDistance, player.MaxDistance) = (true, 4, 200);
            player.Play();
        });

    /// <summary>Chooses the music. Choosing the same again does not restart it.</summary>
    public void PlayGroundMusic(string? name)
    {
        var path = PathOf(name);
        if (path == groundMusicPath)
            return;
        // Set before the load, so that the callback can tell whether its music is still wanted: if
        // A is asked for, then B, and A's clip comes last, "Sounds/A" no longer matches and is
        // dropped.
        groundMusicPath = path;
        ResourceUtil.AsynLoadObject<SoundClip>(this, path, clip =>
        {
            if (path != groundMusicPath)
                return;
            // OpenBgMusic starts only a player that is not playing, so the old piece must stop
            // first.
            groundAudioSource.Stop();
            groundAudioSource.Clip = clip;
            OpenBgMusic(BKmusicValue);
        });
    }

    public void SetMusic(float musicValue) => OpenBgMusic(BKmusicValue = musicValue);

    /// <summary>
    /// Sets the player's volume without storing it in BKmusicValue; SetMusic does both.
    /// </summary>
    public void OpenBgMusic(float musicValue)
    {
        groundAudioSource.Volume = musicValue;
        if (!groundAudioSource.IsPlaying)
            groundAudioSource.Play();
    }

    public void CloseBgMusic() => groundAudioSource.Stop();

    /// <summary>Pauses the music while a voice message plays.</summary>
    public void GetVoiceState1() => groundAudioSource.Pause();

    /// <summary>Lets the music go on after a voice message.</summary>
    public void GetVoiceState(string? state) => groundAudioSource.Resume();

    public void Release() => ClipsDic.Clear();

    protected override void OnCreated()
    {
        // The base records this manager as the one that Instance returns.
        base.OnCreated();
        groundAudioSource = Owner.Add<SoundPlayer>();
        groundAudioSource.Loop = true;
    }

    static string PathOf(string? name) =>
        string.IsNullOrEmpty(name) ? ""
        : name.Contains(Folder) ? name
        : Folder + name;

    /// <summary>
    /// A known clip is used at once, within the call; otherwise the use waits for the load, which
    /// also stores the clip under its full path.
    /// </summary>
    void WithClip(string? name, Action<SoundClip> use)
    {
        var path = PathOf(name);
        if (ClipsDic.TryGetValue(path, out var known))
            use(known);
        else
            ResourceUtil.AsynLoadObject<SoundClip>(this, path, clip => use(ClipsDic[path] = clip));
    }

    SoundPlayer NewEffect(SoundClip clip)
    {
        var source = new SceneObject("AudioSource");
        source.SetParent(Owner);
        source.Destroy(clip.Seconds);
        var player = source.Add<SoundPlayer>();
        (player.Clip, player.Volume) = (clip, value);
        return player;
    }
}
