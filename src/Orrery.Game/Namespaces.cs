// The layers of the game, from the ground up.

// The house library that the rest stands on, and the game's own helpers beside it.
namespace Corvane { }
namespace Orrery.Game.Core { }

// The player's records, their saves, the server client and the start-up.
namespace Orrery.Game.Data { }

// Planets, suns and solar systems.
namespace Orrery.Game.Gameplay { }

// Popups, the head-up display and the tutorial.
namespace Orrery.Game.UI { }

// Battle results and the side modes.
namespace Orrery.Game.Modes { }

// Upgrades, the shop and the player's profile.
namespace Orrery.Game.Economy { }

// Opponents, friends, ranks and daily play.
namespace Orrery.Game.Social { }

// What each scene holds.
namespace Orrery.Game.Stage { }
