// The solver's types under the names that the components know them by.
global using SolverBody = Tinkerfield.Engine.Physics.Dynamics.RigidBody;
global using SolverContact = Tinkerfield.Engine.Physics.Dynamics.RigidContact;
global using SolverJoint = Tinkerfield.Engine.Physics.Dynamics.JointConstraint;
global using SolverWorld = Tinkerfield.Engine.Physics.Dynamics.RigidWorld;
