#version 330
in vec2 textureUv;
out vec4 result;

uniform sampler2D picture;
// xy: the step between samples.
uniform vec4 parameters;

vec4 pair(float steps)
{
    return texture(picture, textureUv + parameters.xy * steps) + texture(picture, textureUv - parameters.xy * steps);
}

void main()
{
    result = texture(picture, textureUv) * 0.28 + pair(1.0) * 0.22 + pair(2.0) * 0.105 + pair(3.0) * 0.035;
}
