global using Lorpy.Battle;
