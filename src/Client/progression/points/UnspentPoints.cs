namespace Alderwake.Client.Progression;

/// <summary>The attribute points that the account has left, kept between runs so that their marks show at once.</summary>
public static class UnspentPoints
{
    public static int Stored
    {
        get => StoredSettings.GetInt(Key);
        set => StoredSettings.SetInt(Key, value);
    }

    public static bool Any => Stored != 0;

    static string Key => StoredSettings.OfAccount("hasAttPoint ");
}
