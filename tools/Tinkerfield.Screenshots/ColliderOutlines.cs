namespace Tinkerfield.Screenshots;
internal static class ColliderOutlines { public static Template DrawnOver(Template t) => t; }
