namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    void RouteItems() { }
}
