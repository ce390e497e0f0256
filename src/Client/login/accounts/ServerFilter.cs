/*
 * Matches a server's number against a rule picked by the pair of account service and wanted server
 * type. Keeps chooses the comparison and its limit, and Is carries it out; a pair without a rule
 * keeps nothing.
 */
namespace Alderwake.Client.Login;

/// <summary>How a server's class number is held against a limit.</summary>
public enum CompareType
{
    greater,
    less,
    dengyu,
}

/// <summary>Decides which game servers the player is offered.</summary>
public static class ServerFilter
{
    const int HighestClass = 199999;

    /// <summary>
    /// Ranges may overlap: with the newly service, 9000 passes both as TestServer (above 8500) and
    /// as OfficialServer (up to 10000).
    /// </summary>
    public static bool Keeps(AccManagerType service, ServerType wanted, int num) =>
        (service, wanted) switch
        {
            (_, ServerType.All) => true,
            (AccManagerType.newly, ServerType.TestServer) => Is(num, CompareType.greater, 8500),
            (AccManagerType.newly, ServerType.OfficialServer or ServerType.freeServer) => Is(
                num,
                CompareType.less,
                10000
            ),
            (AccManagerType.newly, ServerType.newTest) => Is(num, CompareType.dengyu, 110005),
            (AccManagerType.newly, ServerType.payServer) => Is(num, CompareType.greater, 100000),
            (AccManagerType.newly, ServerType.newTestQQ) => Is(num, CompareType.dengyu, 110006),
            (AccManagerType.original, ServerType.OfficialServer) => Is(num, CompareType.greater, 1000),
            (AccManagerType.original, ServerType.TestServer) => Is(num, CompareType.less, 1000),
            _ => false,
        };

    /// <summary>
    /// The limit itself belongs to less, not to greater, so under original 1000 is a TestServer and
    /// 1001 an OfficialServer. Only greater is capped, at 199999 inclusive.
    /// </summary>
    static bool Is(int num, CompareType compare, int limit) =>
        compare switch
        {
            CompareType.greater => num > limit && num <= HighestClass,
            CompareType.less => num <= limit,
            _ => num == limit,
        };
}
