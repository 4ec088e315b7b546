namespace Roadhold.Shell;

// Components that do nothing here, and that nothing in the game adds; they stay as the game has always offered them.

/// <summary>Once timed the removal of a particle effect; pools now do that.</summary>
public sealed class PEDestoryTimed : Component;

/// <summary>A bench for the text codec, emptied when the codec got its tests.</summary>
public sealed class TestCompression : Component;

/// <summary>Makes the canvas of its node follow the width of the screen. The letterbox always does, so nothing is left to set.</summary>
public sealed class CanvasSacleCheck : Component;
