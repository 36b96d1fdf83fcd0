using Limelight.Content.Modelling;

namespace Limelight.Content.Sets.Goods;

/// <summary>A piece of shop furniture that fits itself to any number of items.</summary>
/// <param name="Depth">How far it reaches from its wall, or from its middle if it stands free.</param>
/// <param name="Arrange">The places for so many items.</param>
/// <param name="Draw">Draws it round those places, in a colour.</param>
internal sealed record Fixture(float Depth, Func<int, Berth[]> Arrange, Action<MeshBuilder, Berth[], Color> Draw);
