// The layers of the game, from the ground up.

// The house library that the rest stands on, and the game's own helpers beside it.
namespace Corvane { static class Layer; }
namespace Orrery.Game.Core { static class Layer; }

// The player's records, their saves, the server client and the start-up.
namespace Orrery.Game.Data { static class Layer; }

// Planets, suns and solar systems.
namespace Orrery.Game.Gameplay { static class Layer; }

// Popups, the head-up display and the tutorial.
namespace Orrery.Game.UI { static class Layer; }

// Battle results and the side modes.
namespace Orrery.Game.Modes { static class Layer; }

// Upgrades, the shop and the player's profile.
namespace Orrery.Game.Economy { static class Layer; }

// Opponents, friends, ranks and daily play.
namespace Orrery.Game.Social { static class Layer; }

// What each scene holds.
namespace Orrery.Game.Stage { static class Layer; }
