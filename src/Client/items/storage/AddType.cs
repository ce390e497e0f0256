namespace Alderwake.Client.Items;

/// <summary>What can be given more slots. The names are the server's words and also the keys of the offers' texts.</summary>
public enum AddType
{
    ck,
    pmconfirm_desc,
    gsconfirm_desc,
    bgconfirm_desc,
}
