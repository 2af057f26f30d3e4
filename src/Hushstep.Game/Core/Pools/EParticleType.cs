/*
 * Names the particle effects, for each of which ObjectPoolingManager keeps one object.
 */
namespace Hushstep.Game.Core.Pools;

public enum EParticleType
{
    ESpawnParticles,
    ERespawnParticles,
    EDieParticles,
    EKeyParticles,
}
