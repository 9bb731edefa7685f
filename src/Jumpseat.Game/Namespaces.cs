namespace Jumpseat.Game.Foundation { file class Anchor; }
namespace Jumpseat.Game.Flight { file class Anchor; }
namespace Jumpseat.Game.Passengers { file class Anchor; }
namespace Jumpseat.Game.Stock { file class Anchor; }
namespace Jumpseat.Game.Onboarding { file class Anchor; }
namespace Jumpseat.Game.Services { file class Anchor; }
namespace Jumpseat.Game.Checkout { file class Anchor; }
