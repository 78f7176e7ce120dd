namespace Vandrel;

/// <summary>The stores that a build can be made for.</summary>
[Flags]
public enum TargetStore { iOSAppStore = 1, GooglePlay = 2, Amazon = 4, Nook = 8, Editor = 16 }
