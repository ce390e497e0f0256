global using Alderwake.Engine.Animation;
global using Alderwake.Engine.Audio;
global using Alderwake.Engine.Content;
global using Alderwake.Engine.Input;
global using Alderwake.Engine.Navigation;
global using Alderwake.Engine.Physics;
global using Alderwake.Engine.Rendering;
global using Alderwake.Engine.Scenes;
global using Alderwake.Engine.Services;
global using Alderwake.Engine.Storage;
global using Alderwake.Engine.UI;

// Every project that stands on the engine compiles this file. The empty blocks let it name a
// namespace whose types are all internal.
namespace Alderwake.Engine.Animation { }

namespace Alderwake.Engine.Audio { }

namespace Alderwake.Engine.Content { }

namespace Alderwake.Engine.Input { }

namespace Alderwake.Engine.Navigation { }

namespace Alderwake.Engine.Physics { }

namespace Alderwake.Engine.Rendering { }

namespace Alderwake.Engine.Scenes { }

namespace Alderwake.Engine.Services { }

namespace Alderwake.Engine.Storage { }

namespace Alderwake.Engine.UI { }
