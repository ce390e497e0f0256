namespace Alderwake.Client.Core;

/// <summary>Turns the numbers that the server sends into what the player sees: captions, colours and icon paths.</summary>
public static partial class NumberStringTranslateUtil
{
    // The members of these enumerations are spelt as the text keys and icon names they stand for.
    public enum HeroJobStr
    {
        sdqs,
        mfs,
        smlr,
        jjzs,
        kzs,
        noauthor = 99,
    }

    public enum HeroJobIcon
    {
        shengdianzhanshjob,
        mofashijob,
        shoumolierenjob,
        jujianzhanshijob,
        kuangzhanshijob,
    }

    public enum HeroIcon
    {
        shengdianqishi,
        mofashi,
        shoumolieren,
        jujianzhanshi,
        kuangzhanshi,
    }

    public enum PropType
    {
        cailiao,
        shiwu,
        baoshi,
        qita,
    }

    public enum SWType
    {
        sw_01,
        sw_02,
        sw_03,
        sw_04,
        sw_05,
        sw_06,
    }

    public enum BodyPosition
    {
        none,
        head,
        chest,
        leg,
        hand,
        foot,
        weapon,
        ACC,
        ring,
        belt,
        cuff,
        neck,
        cloak,
    }

    public enum BoundType
    {
        notBound,
        equipBound,
        bop,
        binded,
    }

    public static string RetriveHeroJob(int jobIndex) =>
        jobIndex > (int)HeroJobStr.kzs ? "" : Localization.Text(MemberName<HeroJobStr>(jobIndex));

    public static string RetriveHeroJobIcon(int jobIndex) => "ICON/" + MemberName<HeroJobIcon>(jobIndex);

    public static string RetriveHeroIcon(int Index) => "ICON/" + MemberName<HeroIcon>(Index);

    public static string RetrivePropType(int type) => Localization.Text(MemberName<PropType>(type));

    public static string RetrivePrestageTitle(int type) => Localization.Text(MemberName<SWType>(type));

    public static string RetriveBodyPosition(int pos) => Localization.Text(MemberName(pos, BodyPosition.head));

    public static string RetriveBindState(int state) => Localization.Text(MemberName<BoundType>(state));

    public static string RetriveMainAttriType(int main) =>
        main switch
        {
            1 => Localization.Text("defenseDesc"),
            2 => Localization.Text("attackDesc"),
            _ => "",
        };

    public static string RetriveCommerceState(int sell) =>
        sell switch
        {
            0 => Localization.Text("notran"),
            1 => Localization.Text("cantran"),
            _ => "",
        };

    public static string RetriveGameLevel(int level) =>
        level switch
        {
            1 => $"<color=#c8c8c8FF>({Localization.Text("ordinaryBtn")})</color>",
            2 => $"<color=#218fa6FF>({Localization.Text("nightMareBtn")})</color>",
            3 => $"<color=#b41a1aFF>({Localization.Text("hellBtn")})</color>",
            _ => "普通级",
        };

    /// <summary>The name of a member. A value past the last takes the fallback, and a negative one stays a number.</summary>
    static string MemberName<T>(int value, T fallback = default)
        where T : struct, Enum =>
        value < 0
            ? value.ToString()
            : ((uint)value < (uint)Names<T>.ByValue.Length ? Names<T>.ByValue[value] : Enum.GetName(typeof(T), value))
                ?? fallback.ToString();

    /// <summary>The names of an enumeration's small values, looked up once: records ask for them line after line.</summary>
    static class Names<T>
        where T : struct, Enum
    {
        const int MostKept = 256;

        public static readonly string?[] ByValue =
        [
            .. Enumerable
                .Range(
                    0,
                    Math.Clamp(Enum.GetValuesAsUnderlyingType<T>().Cast<object>().Max(Convert.ToInt32) + 1, 0, MostKept)
                )
                .Select(value => Enum.GetName(typeof(T), value)),
        ];
    }
}
