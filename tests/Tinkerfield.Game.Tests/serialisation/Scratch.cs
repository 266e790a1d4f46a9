/*
 * Produces files for a person to look at instead of checking results: neither test asserts
 * anything, so only an exception can fail it. Pics walks through saving and loading a small scene
 * and keeps screenshots and the saved files, while Time saves a large scene and reports on its
 * size. Their output goes to /tmp/saving, and the File calls need that folder to exist.
 */
namespace Tinkerfield.Game.Tests.Serialisation;
public class Scratch {
 [Fact] public void Pics() { using var game = GameDriver.StartBuilding();
  game.Place("Car",(0,4)); game.Place("Crate",(8,3)); game.Place("Ragdoll",(-8,4));
  game.Click("GameMenu/Menu"); game.Run(0.5); game.Screenshot("/tmp/saving/a.png"); game.Click("SaveAndLoadMenu/OpenSave"); game.Run(0.5);
  game.Type("SaveAndLoadMenu/Name","Road trip"); game.Type("SaveAndLoadMenu/Description","A car, a crate and a long description that goes on and on for more than two lines of the card");
  game.Click("Slot 2/Save"); game.RunFrames(4); game.Screenshot("/tmp/saving/b.png"); game.Run(1); game.Screenshot("/tmp/saving/c.png");
  File.Copy(Path.Combine(game.DataFolder,"scenariosave2.dat"),"/tmp/saving/l.dat",true); File.Copy(Path.Combine(game.DataFolder,"scenariosave2.xml"),"/tmp/saving/l.xml",true);
  game.Click("SaveAndLoadMenu/Back"); game.Run(0.5); game.Load(); game.Run(0.5); game.Screenshot("/tmp/saving/d.png");
 }
 [Fact] public void Time() { using var game = GameDriver.StartBuilding(); var crate = Assets.Require<Template>("Crate");
  // Integer division lays the crates out in 25 rows of 100, 2.5 units apart; the last, 2499, lands
  // at (247.5, 62.5).
  for (var i = 0; i < 2500; i++) crate.Instantiate(new Vector2(i % 100, 1 + i / 100) * 2.5f, 0, EnterBuildMode.instance.gameObjectParent);
  game.RunFrames(2); var w=System.Diagnostics.Stopwatch.StartNew(); var b=LevelSerializer.SaveObjectTree(EnterBuildMode.instance.gameObjectParent); var t=w.Elapsed; w.Restart(); var c=Utilities.Compress(b);
  // The report gives the sizes before and after compression, then for each record type the number
  // of records and their total data length.
  File.WriteAllBytes("/tmp/saving/raw",b); File.WriteAllText("/tmp/saving/time",$"{t} {w.Elapsed} {b.Length} {c.Length}\n"+string.Join("\n",LevelSerializer.ReadLevel(b).StoredItems.GroupBy(r=>r.Type).Select(g=>$"{g.Key} {g.Count()} {g.Sum(r=>r.Data.Length)}")));
 }}
