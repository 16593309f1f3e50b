namespace Lorpy.Server;

/// <summary>The paths of one feature. <see cref="GameServer"/> lists them all.</summary>
internal interface IEndpoints
{
    void Map(Routes routes);
}
