namespace Alderwake.Client.Social;

/// <summary>One page of a paged mailbox.</summary>
public sealed record EmailsListMsg(
    string[] datas,
    string info,
    int newPage,
    int offset,
    int pageSize,
    int total,
    int totalPage
);

/// <summary>One mail of a paged mailbox.</summary>
public sealed record Data(
    string create_time,
    Ctd ctd,
    string id,
    string other,
    string recipient,
    string roleid,
    string serviceid,
    string state
);

/// <summary>When a mail was written.</summary>
public sealed record Ctd(
    string date,
    string day,
    string hours,
    string minutes,
    string month,
    string seconds,
    string time,
    string timezoneOffset,
    string year
);
