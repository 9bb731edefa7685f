namespace Jumpseat.Game.Foundation { }
namespace Jumpseat.Game.Flight { }
namespace Jumpseat.Game.Passengers { }
namespace Jumpseat.Game.Stock { }
namespace Jumpseat.Game.Onboarding { }
namespace Jumpseat.Game.Services { }
namespace Jumpseat.Game.Checkout { }
