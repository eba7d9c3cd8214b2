global using static Norvo.Replies;

// The two callbacks that end the signature of nearly every executor method.
global using OnExecuted = System.Action<Spinhold.Services.ExecuteFunctionResult>;
global using OnFailure = System.Action<Spinhold.Services.ServiceError>;
