namespace Vandrel.Content;

/// <summary>The colours that effects have in common.</summary>
internal static class Hue
{
    public const int White = 0xffffff;
    public const int PaleGold = 0xfff2a8;
    public const int Yellow = 0xffe14d;
    public const int Gold = 0xffc933;
    public const int Orange = 0xff9f1c;
    public const int Red = 0xe5402f;
}
