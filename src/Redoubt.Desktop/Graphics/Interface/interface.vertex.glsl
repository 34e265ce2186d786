#version 330

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 tint;
layout(location = 3) in float saturation;

uniform vec2 screenSize;

// How near the batch lies: the later it is drawn, the nearer.
uniform float depth;

// The interface is flat: nothing is seen in perspective.
noperspective out vec2 texel;
flat out vec4 colour;
flat out float greyness;

void main()
{
    texel = coordinates;
    colour = tint;
    greyness = 1.0 - saturation;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, depth, 1.0);
}
