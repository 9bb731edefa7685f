namespace Jumpseat.Player { file class Anchor; }
