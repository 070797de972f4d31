// The native bridge is named as a whole, "Veltrix.Bridge", from everywhere in the game.
global using Veltrix = Scarper.Game.Services.Veltrix;
