global using Alderwake.Client.Combat;
global using Alderwake.Client.Core;
global using Alderwake.Client.Items;
global using Alderwake.Client.Login;
global using Alderwake.Client.Net;
global using Alderwake.Client.Progression;
global using Alderwake.Client.Social;
global using Alderwake.Client.Trade;
global using Alderwake.Client.World;

namespace Alderwake.Client.Combat { }

namespace Alderwake.Client.Core { }

namespace Alderwake.Client.Items { }

namespace Alderwake.Client.Login { }

namespace Alderwake.Client.Net { }

namespace Alderwake.Client.Progression { }

namespace Alderwake.Client.Social { }

namespace Alderwake.Client.Trade { }

namespace Alderwake.Client.World { }
