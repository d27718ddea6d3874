namespace Zor.Engine.Graphics;

/// <summary>The built-in white pictures for particles and billboards.</summary>
public enum SpriteShape { Glow, Dot, Puff, Ring, Bubble, Star, Sparkle, Confetti, Heart, Snowflake, Streak, Leaf, Shadow }
