namespace Roadhold.Shop;

/// <summary>Keeps pack cards off the page until the player has come far enough.</summary>
public sealed class IAPPackLock(int progressLock, params Node[] objLocks) : ProgessGoLock(progressLock, objLocks);
