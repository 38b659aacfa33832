namespace Salient.Game.AI { static class Present; }
namespace Salient.Game.Art { static class Present; }
namespace Salient.Game.Battle { static class Present; }
namespace Salient.Game.Editor { static class Present; }
namespace Salient.Game.Menu { static class Present; }
namespace Salient.Game.Online { static class Present; }
namespace Salient.Game.Presentation { static class Present; }
namespace Salient.Game.Turn { static class Present; }
