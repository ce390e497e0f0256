/*
 * Carries one saved login between the running session and a numbered slot, where each value lies
 * under a key prefix plus the slot number, such as "Account_0". Building it with an index reads
 * the slot, SaveUserInfo writes one and DeleteUserInfo clears one. RetriveCurrentUserInfo builds
 * an entry from UserData instead, touching no slot. ExitUserProxy reads slots from 0 and stops at
 * the first whose IsExit is false, so an empty slot hides those after it.
 */
namespace Alderwake.Client.Login;

/// <summary>One saved account, kept in a numbered slot of the stored settings. Its password is kept among the secrets.</summary>
public sealed class ExitUserInfo
{
    const string UserNameKey = "UserName_";
    const string AccountKey = "Account_";
    const string PasswordKey = "Password_";
    const string ServerNameKey = "ServerName_";
    const string ServerIPKey = "ServerIP_";
    const string ServerPortKey = "ServerPort_";
    const string ServerIDKey = "ServerID_";
    const string WalkIPKey = "WalkIP_";
    const string WalkPortKey = "WalkPort_";
    const string LevelKey = "Level_";
    const string HeroIndexKey = "HeroIndex_";

    public ExitUserInfo() { }

    /// <summary>
    /// The account is read first because it alone decides whether the slot is in use. An empty slot
    /// leaves the rest at its initial values, with Level 1.
    /// </summary>
    public ExitUserInfo(int index)
    {
        Account = Read(KeyValueStore.Current, AccountKey);
        if (!IsExit)
            return;
        UserName = Read(KeyValueStore.Current, UserNameKey);
        Password = Read(SecretStore.Current, PasswordKey);
        ServerName = Read(KeyValueStore.Current, ServerNameKey);
        ServerIP = Read(KeyValueStore.Current, ServerIPKey);
        ServerPort = StoredSettings.GetInt(ServerPortKey + index);
        ServerID = Read(KeyValueStore.Current, ServerIDKey);
        WalkIP = Read(KeyValueStore.Current, WalkIPKey);
        WalkPort = StoredSettings.GetInt(WalkPortKey + index);
        Level = StoredSettings.GetInt(LevelKey + index, 1);
        HeroIndex = StoredSettings.GetInt(HeroIndexKey + index);

        // A missing key gives null, so an absent text can be told from a stored one.
        string? Read(KeyValueStore store, string key) => store.Has(key + index) ? store.GetString(key + index) : null;
    }

    public string? UserName { get; set; }
    public string? Account { get; set; }
    public string? Password { get; set; }
    public string? ServerName { get; set; }
    public string? ServerIP { get; set; }
    public int ServerPort { get; set; }
    public string? ServerID { get; set; }
    public string? WalkIP { get; set; }
    public int WalkPort { get; set; }
    public int Level { get; set; } = 1;
    public int HeroIndex { get; set; }

    /// <summary>Whether the slot holds an account.</summary>
    public bool IsExit => !string.IsNullOrEmpty(Account);

    /// <summary>
    /// Level, UserName and ServerPort are left out of the initializer because UpdateInfo fills them
    /// from the same session.
    /// </summary>
    public static ExitUserInfo RetriveCurrentUserInfo()
    {
        var user = UserData.Instance;
        var current = new ExitUserInfo
        {
            Account = user.Account,
            Password = user.Password,
            HeroIndex = user.HeroIndex,
            ServerName = user.mSData.BusinessName,
            ServerIP = user.mSData.BusinessIP,
            ServerID = user.mSData.BusinessID,
            WalkIP = user.mSData.WalkIP,
            WalkPort = user.mSData.WalkPort,
        };
        current.UpdateInfo();
        return current;
    }

    public static void DeleteUserInfo(int index)
    {
        // These prefixes must match those that SaveUserInfo writes; one left out would survive the
        // deletion and be read into the slot's next account.
        string[] keys =
        [
            UserNameKey,
            AccountKey,
            ServerNameKey,
            ServerIPKey,
            ServerPortKey,
            ServerIDKey,
            WalkIPKey,
            WalkPortKey,
            LevelKey,
            HeroIndexKey,
        ];
        foreach (var key in keys)
            StoredSettings.DeleteKey(key + index);
        // The password lies in the other store, so the loop above does not reach it.
        SecretStore.Current.Delete(PasswordKey + index);
    }

    public void SaveUserInfo(int index)
    {
        StoredSettings.SetString(UserNameKey + index, UserName);
        StoredSettings.SetString(AccountKey + index, Account);
        StoredSettings.SetString(ServerNameKey + index, ServerName);
        StoredSettings.SetString(ServerIPKey + index, ServerIP);
        StoredSettings.SetInt(ServerPortKey + index, ServerPort);
        StoredSettings.SetString(ServerIDKey + index, ServerID);
        StoredSettings.SetString(WalkIPKey + index, WalkIP);
        StoredSettings.SetInt(WalkPortKey + index, WalkPort);
        StoredSettings.SetInt(LevelKey + index, Level);
        StoredSettings.SetInt(HeroIndexKey + index, HeroIndex);
        // The settings and the secrets are separate stores, and each needs its own Save.
        StoredSettings.Save();
        SecretStore.Current.Set(PasswordKey + index, Password);
        SecretStore.Current.Save();
    }

    /// <summary>Takes over what can change while a role plays.</summary>
    public void UpdateInfo()
    {
        // ExitUserProxy also calls this on an entry it already holds, matched by Account, WalkIP
        // and ServerID, so those three need no copying.
        var user = UserData.Instance;
        (Level, UserName, ServerPort) = (user.Level, user.UserName, user.mSData.BusinessPort);
    }
}
