namespace Alderwake.Client.Core;

/// <summary>Who is playing, where, and in what state. Each login overwrites what it knows and leaves the rest.</summary>
public sealed class UserData
{
    /// <summary>Where the chosen game server listens.</summary>
    public sealed class ServerData
    {
        public string BusinessIP { get; set; } = "";
        public int BusinessPort { get; set; }
        public string BusinessID { get; set; } = "";
        public string BusinessName { get; set; } = "";
        public string WalkIP { get; set; } = "";
        public int WalkPort { get; set; }
    }

    /// <summary>An account with its password.</summary>
    public sealed class AccountInfo
    {
        public string? Account;
        public string? Password;
    }

    public static UserData Instance => Run.Current.Shared<UserData>();

    // The login.
    public string UserName { get; set; } = "未命名";
    public string? user_id { get; set; }
    public string? Account { get; set; }
    public string? Password { get; set; }
    public ServerData mSData { get; set; } = new();
    public string? UserUniqueID { get; set; }
    public string? UserUniqueIDNoIdx { get; set; }
    public string? UserIDForEmail { get; set; }

    // The class, and what follows from it.
    public int HeroIndex { get; set; }
    public PlayerHeroInfo? playerHeroInfo { get; set; }
    public SkillData? skillData { get; set; }
    public string? HeroIcon { get; set; }
    public string? HeroJobIcon { get; set; }
    public float smallCD { get; set; }
    public float stickMoveSpeed { get; set; }

    // The role's live values.
    public int Level { get; set; }
    public float CurrentHP { get; set; }
    public float MaxHP { get; set; }
    public int CurrentLan { get; set; }
    public float CurrentLanPercent { get; set; }
    public int CurrentExp { get; set; }
    public int MaxEXP { get; set; }
    public int CurrentGameLevel { get; set; }
    public GamePlayType GPlayType { get; set; }
    public string? GameTypeTitle { get; set; }
    public int DefenseVigor { get; set; }
    public int AttackVigor { get; set; }
    public string? GongHuiName { get; set; }
    public bool takePhoto { get; set; }
    public bool haveTask { get; set; }

    /// <summary>The own avatar; none outside the world scenes.</summary>
    public CityPlayer? myPlayer
    {
        get => field.IfLive();
        set;
    }

    /// <summary>The key of the fight bar that was used last.</summary>
    public OperateInfo? currentQuickKey { get; set; }

    // Where the role is.
    public string? CurrentRoomID { get; set; }
    public string? CurrentSceneID { get; set; }
    public string? AreaId { get; set; }
    public string? BkMusic { get; set; }

    // The switches of the two heartbeats.
    public bool IsReConnect { get; set; }
    public bool IsCheckHeart { get; set; }
    public bool IsCheckWalkHeart { get; set; }

    /// <summary>Chooses the class and derives everything that depends on it.</summary>
    public int SetHeroIndex
    {
        set
        {
            HeroIndex = value;
            playerHeroInfo = DataManager.Instance.RetrivePlayerHeroInfo(value);
            stickMoveSpeed = playerHeroInfo?.MoveSpeed ?? stickMoveSpeed;
            skillData = DataManager.Instance.RetriveNormalSkillData(value);
            HeroIcon = NumberStringTranslateUtil.RetriveHeroIcon(value);
            HeroJobIcon = NumberStringTranslateUtil.RetriveHeroJobIcon(value);
            smallCD = HeroSmallCD(value);
        }
    }

    /// <summary>Seconds between normal attacks. The two ranged classes are slower.</summary>
    public float HeroSmallCD(int index) => index is 1 or 2 ? 1.1f : 0.7f;

    public void SetAccount(string? account) => Account = account;

    public void SetUserUniqueID(string uniqueID)
    {
        UserUniqueID = uniqueID;
        UserUniqueIDNoIdx = uniqueID.Split(' ')[0];
        UserIDForEmail = $"{mSData.BusinessID}A{Account}";
    }
}
