namespace Alderwake.Client.Combat;

/// <summary>The numbered effects of a hit. One that cannot be read is "none", and does not cost the line.</summary>
static class EffectCodes
{
    const int None = -1;

    public static int Read(string code) => int.TryParse(code, out var number) ? number : None;

    public static List<T> ReadAll<T>(string codes, Func<int, T> name) =>
        [.. codes.Split(MsgConstant.ThirdChar).Select(code => name(Read(code)))];
}
