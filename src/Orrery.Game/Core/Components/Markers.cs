namespace Orrery.Game.Core;

// Components without behaviour: they only mark a node for what it stands for.
public sealed class AdmobBannerController : Component;

public sealed class TimescaleSetter : Component;

public sealed class OnlineSender : Component;

public sealed class PEDestoryTimed : Component;

public sealed class EditorWizard : Component;
