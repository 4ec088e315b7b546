namespace Roadhold.Shell;

/// <summary>One entry of the popup registry.</summary>
/// <param name="popupTypeName">The popup's class name, without its namespace.</param>
/// <param name="resourcePath">The path of its template.</param>
/// <param name="isCached">Whether the template is kept after the last popup made from it is destroyed.</param>
/// <param name="preload">Whether the template is fetched when the manager starts.</param>
public sealed record PopupResourceReference(string popupTypeName, string resourcePath, bool isCached = true, bool preload = false);
