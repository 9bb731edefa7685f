namespace Jumpseat.Player { }
