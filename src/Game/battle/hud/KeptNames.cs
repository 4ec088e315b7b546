using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.IngameUI.listUI")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.IngameUI.tfCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.IngameUIManager.autoController")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.IngameUIManager.gameCanvas")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.IngameUIManager.startCanvas")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.IngameUIManager.uiInGame")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.IngameUIManager.uiInStart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.OrthographicCameraResponsive.adjustOnlyWhenNarrower")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.OrthographicCameraResponsive.referenceAspect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.OrthographicCameraResponsive.referenceOrthographicSize")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.OrthographicCameraResponsive.targetCamera")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Roadhold.Battle.WaveSliderUI.#ctor(Roadhold.Engine.Slider,Roadhold.Engine.Template,Roadhold.Engine.Node,Roadhold.Engine.Label)")]
